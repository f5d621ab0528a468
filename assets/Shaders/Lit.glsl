// A plain solid under the workshop's light: a warm key from the upper left and a cool fill, fixed to the camera.

#ifdef VERTEX
uniform vec4 _BaseColor = vec4(1.0);

out vec2 vUv;
out vec3 vNormal;
flat out vec4 vColor;

void main()
{
    vUv = aUv;
    vColor = vec4(_BaseColor.rgb * _BaseColor.a, _BaseColor.a);
    vNormal = mat3(uView) * worldNormal(aNormal);
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D _BaseMap;
uniform float _Smoothness = 0.4;

in vec2 vUv;
in vec3 vNormal;
flat in vec4 vColor;

const vec3 toKey = normalize(vec3(-0.4, 0.7, -0.6));
const vec3 halfway = normalize(toKey + vec3(0.0, 0.0, -1.0));

void main()
{
    vec3 normal = normalize(vNormal);
    vec4 surface = texture(_BaseMap, vUv) * vColor;
    vec3 light = mix(vec3(0.52, 0.54, 0.68), vec3(1.08, 1.04, 0.96), smoothstep(-0.3, 1.0, dot(normal, toKey)));
    float gloss = _Smoothness * pow(max(dot(normal, halfway), 0.0), 8.0 + 56.0 * _Smoothness);
    fragColor = vec4(surface.rgb * light + gloss * surface.a, surface.a);
}
#endif
