// The body of the block shaders. With TEXTURED defined the surface is _BaseMap; with CUT, times the red of _AlphaMap,
// and what is fainter than 0.03 is cut away. NO_GLOSS, NO_METAL and NO_GLASS leave out the work of a part of _Finish
// that is 0, WHITE_BASE_MAP the sampling of a white _BaseMap, UNCUT a cut that could drop nothing, and NO_OUTLINE the
// flush of an outline that is off; see Common.glsl.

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
#ifdef NO_GLASS
    float alpha = _BaseColor.a;
#else
    float alpha = mix(_BaseColor.a, 0.9, _Finish.z * edge);
#endif
    vec4 surface = vec4(_BaseColor.rgb * alpha, alpha);
#if defined(TEXTURED) && !defined(WHITE_BASE_MAP)
    surface *= texture(_BaseMap, vUv);
#endif
#if defined(CUT) && !defined(UNCUT)
    surface *= texture(_AlphaMap, vUv).r;
    if (surface.a < 0.03)
        discard;
#endif

    // Edges that turn away darken, which keeps neighbours of one colour apart.
    float band = abs(fract(vLook.w) * 2.0 - 1.0);
    float shade = 1.0 - 0.22 * edge;
#ifndef NO_METAL
    shade *= mix(1.0, 0.72 + 0.5 * smoothstep(0.05, 0.95, band), _Finish.y);
#endif
    vec3 color = surface.rgb * daylight(normal) * shade;
#ifndef NO_OUTLINE
    color = mix(color, vec3(1.0, 0.22, 0.2) * surface.a, 0.45 * _OutlineOn);
#endif

    float shine = max(dot(normal, halfway), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    float glint = 0.07 * shine;
#ifndef NO_GLOSS
    glint += _Finish.x * (0.5 * smoothstep(0.78, 0.97, shine) + 0.1 * band * band);
#endif
    float light = glint * surface.a;
#ifndef NO_GLASS
    light += _Finish.z * (0.22 * smoothstep(0.8, 0.84, band) + 0.25 * edge);
#endif
    fragColor = mix(vec4(color, surface.a), vec4(1.0), min(light, 1.0));
}
#endif
