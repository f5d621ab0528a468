// A screw. _BaseMap is the head seen from above. The mesh's u is a shade, and its v names the part:
// 0 the head, 1 the shank, -1 the contact shadow, whose u is its opacity.

#ifdef VERTEX
out vec3 vNormal;
out vec4 vSurface;

void main()
{
    vNormal = mat3(uView) * worldNormal(aNormal);
    vSurface = vec4(0.5 + vec2(-aPosition.x, aPosition.z) * (0.48 / 0.3), aUv);
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
}
#endif

#ifdef FRAGMENT
#include "BoardLight"

uniform sampler2D _BaseMap;

in vec3 vNormal;
in vec4 vSurface;

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 paint = mix(texture(_BaseMap, vSurface.xy).rgb, vec3(0.86, 0.88, 0.96), 0.75 * max(vSurface.w, 0.0));
    vec3 color = paint * min(vSurface.z, 1.0) * mix(daylight(normal), vec3(1.06), 0.4);

    // A shade above 1 is the light rim of the dome.
    float rim = max(vSurface.z - 1.0, 0.0);
    float glint = 0.75 * smoothstep(0.955, 0.992, dot(normal, normalize(vec3(-0.42, 0.58, -0.7))));
    color = mix(color, vec3(1.0), min(glint + rim, 1.0));
    fragColor = vSurface.w < -0.5 ? vec4(0.13, 0.09, 0.26, 1.0) * vSurface.z * vSurface.z : vec4(color, 1.0);
}
#endif
