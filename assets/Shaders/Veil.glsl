// The tutorial's dimming: a flat colour over the whole screen, as strong as _Fade.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform vec4 _BaseColor;
uniform float _Fade;

void main()
{
    fragColor = vec4(_BaseColor.rgb, 1.0) * _BaseColor.a * _Fade;
}
#endif
