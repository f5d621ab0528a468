// Sprites, particles and the interface: texture x vertex colour x _BaseColor.

#ifdef VERTEX
uniform vec4 _BaseColor = vec4(1.0);

out vec2 vUv;
out vec4 vColor;

void main()
{
    vec4 color = aColor * _BaseColor;
    vColor = vec4(color.rgb * color.a, color.a);
    vUv = aUv;
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0));
}
#endif

#ifdef FRAGMENT
uniform sampler2D _BaseMap;
uniform float _Cutoff; // Fainter fragments are dropped, which shapes a stencil mask.

in vec2 vUv;
in vec4 vColor;

void main()
{
#ifdef WHITE_BASE_MAP
    fragColor = vColor;
#else
    fragColor = texture(_BaseMap, vUv) * vColor;
#endif
#ifndef NO_CUTOFF
    if (fragColor.a < _Cutoff)
        discard;
#endif
}
#endif
