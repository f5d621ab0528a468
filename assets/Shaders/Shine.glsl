// A picture with a slanted streak of light that crosses it as _Offset runs from 1 to -1.

#ifdef VERTEX
out vec2 vUv;
out vec4 vColor;

void main()
{
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
    vUv = aUv;
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D _BaseMap;
uniform float _Offset;

in vec2 vUv;
in vec4 vColor;

void main()
{
    vec4 color = texture(_BaseMap, vUv) * vColor;
    float fromStreak = abs(vUv.x - 0.5 + 0.4 * (vUv.y - 0.5) + _Offset);
    fragColor = vec4(mix(color.rgb, vec3(color.a), 0.75 * (1.0 - smoothstep(0.05, 0.22, fromStreak))), color.a);
}
#endif
