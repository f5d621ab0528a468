// The body of the block shaders. With TEXTURED defined the surface is _BaseMap; with CUT, times the red of _AlphaMap.

#ifdef VERTEX
out vec3 vNormal;
out vec3 vWorldNormal;
out vec3 vWorld;
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
#ifdef TEXTURED
    vUv = aUv;
#endif
    vWorldNormal = worldNormal(aNormal);
    vNormal = mat3(uView) * vWorldNormal;
    vWorld = (aModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
#endif

#ifdef FRAGMENT
#include "BoardLight"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _Finish; // How glossy, metallic and glassy the surface is.
uniform float _OutlineOn;

uniform float _DecalCount;
uniform sampler2DArray _DecalTexArray;
uniform mat4 _DecalMatrix[8];
uniform vec4 _DecalThickness[8];

in vec3 vNormal;
in vec3 vWorldNormal;
in vec3 vWorld;
#ifdef TEXTURED
uniform sampler2D _BaseMap;
uniform sampler2D _AlphaMap;
in vec2 vUv;
#endif

// A decal reaches as far as its thickness either way; with a negative one, every surface that faces it.
vec4 withDecals(vec4 surface)
{
    for (int i = 0; i < int(_DecalCount); i++)
    {
        vec3 at = (_DecalMatrix[i] * vec4(vWorld, 1.0)).xyz;
        float reach = _DecalThickness[i].z;
        float facing = -dot(normalize(transpose(_DecalMatrix[i])[2].xyz), vWorldNormal);
        bool reached = reach < 0.0 ? facing > 0.05 : abs(at.z) <= reach;
        vec4 decal = texture(_DecalTexArray, vec3(0.5 + at.x, 0.5 - at.y, i));
        if (reached && max(abs(at.x), abs(at.y)) < 0.5)
            surface = decal + surface * (1.0 - decal.a);
    }

    return surface;
}

void main()
{
    vec3 normal = normalize(vNormal);
    float edge = grazing(normal);
    float alpha = mix(_BaseColor.a, 0.9, _Finish.z * edge);
    vec4 surface = vec4(_BaseColor.rgb * alpha, alpha);
#ifdef TEXTURED
    surface *= texture(_BaseMap, vUv);
#ifdef CUT
    surface *= texture(_AlphaMap, vUv).r;
    if (surface.a < 0.03)
        discard;
#endif
#endif
    if (_DecalCount > 0.5)
        surface = withDecals(surface);

    // Edges that turn away darken, which keeps neighbours of one colour apart.
    vec3 color = surface.rgb * daylight(normal) * (1.0 - 0.22 * edge);

    // Flat faces have one normal, so what they mirror is made to slide across them with their place on the screen.
    float sweep = 0.5 * (vWorld.x + 0.8 * vWorld.y) + 2.2 * normal.x + 1.6 * normal.y;
    float band = abs(fract(sweep * 0.5) * 2.0 - 1.0);
    color *= mix(1.0, 0.72 + 0.5 * smoothstep(0.05, 0.95, band), _Finish.y);

    float shine = max(dot(normal, halfway), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    float glint = 0.07 * shine + _Finish.x * (0.5 * smoothstep(0.78, 0.97, shine) + 0.1 * band * band);
    float streak = _Finish.z * (0.22 * smoothstep(0.8, 0.84, band) + 0.25 * edge);
    float white = min(glint + streak, 1.0);
    vec4 lit = mix(vec4(color, surface.a), vec4(1.0), white);
    fragColor = mix(lit, vec4(1.0, 0.22, 0.2, 1.0), 0.45 * _OutlineOn);
}
#endif
