// A mesh in one flat colour, swollen by _Width. With its front faces culled it is an outline.

#ifdef VERTEX
uniform float _Width;

void main()
{
    gl_Position = uViewProjection * (aModel * vec4(aPosition, 1.0) + vec4(worldNormal(aNormal) * _Width, 0.0));
}
#endif

#ifdef FRAGMENT
uniform vec4 _BaseColor;

void main()
{
    fragColor = vec4(_BaseColor.rgb * _BaseColor.a, _BaseColor.a);
}
#endif
