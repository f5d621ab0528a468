// The body of the block shaders. With TEXTURED defined the surface is _BaseMap; with CUT, times the red of _AlphaMap.

#ifdef VERTEX
out vec4 vLook; // The normal, and the place of the point among the streaks that a glossy face mirrors.
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
#ifdef TEXTURED
    vUv = aUv;
#endif
    vec4 world = aModel * vec4(aPosition, 1.0);
    vec3 normal = mat3(uView) * worldNormal(aNormal);

    // A flat face has one normal, so what it mirrors is made to slide across it with its place on the screen.
    vLook = vec4(normal, 0.25 * world.x + 0.2 * world.y + 1.1 * normal.x + 0.8 * normal.y);
    gl_Position = uViewProjection * world;
}
#endif

#ifdef FRAGMENT
#include "BoardLight"

uniform vec4 _BaseColor = vec4(1.0);
uniform vec4 _Finish; // How glossy, metallic and glassy the surface is.
uniform float _OutlineOn;

in vec4 vLook;
#ifdef TEXTURED
uniform sampler2D _BaseMap;
uniform sampler2D _AlphaMap;
in vec2 vUv;
#endif

void main()
{
    vec3 normal = normalize(vLook.xyz);
    float edge = grazing(normal);
    float alpha = mix(_BaseColor.a, 0.9, _Finish.z * edge);
    vec4 surface = vec4(_BaseColor.rgb * alpha, alpha);
#ifdef TEXTURED
    surface *= texture(_BaseMap, vUv);
#endif
#ifdef CUT
    surface *= texture(_AlphaMap, vUv).r;
    if (surface.a < 0.03)
        discard;
#endif

    // Edges that turn away darken, which keeps neighbours of one colour apart.
    float band = abs(fract(vLook.w) * 2.0 - 1.0);
    float shade = (1.0 - 0.22 * edge) * mix(1.0, 0.72 + 0.5 * smoothstep(0.05, 0.95, band), _Finish.y);
    vec3 color = mix(surface.rgb * daylight(normal) * shade, vec3(1.0, 0.22, 0.2) * surface.a, 0.45 * _OutlineOn);

    float shine = max(dot(normal, halfway), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    float glint = 0.07 * shine + _Finish.x * (0.5 * smoothstep(0.78, 0.97, shine) + 0.1 * band * band);
    float streak = _Finish.z * (0.22 * smoothstep(0.8, 0.84, band) + 0.25 * edge);
    fragColor = mix(vec4(color, surface.a), vec4(1.0), min(glint * surface.a + streak, 1.0));
}
#endif
