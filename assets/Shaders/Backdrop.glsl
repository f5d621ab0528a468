// The level's backdrop: a gradient with a glow behind the model and faint dots. A unit quad becomes the whole screen.

#ifdef VERTEX
out vec2 vPlace; // In screen heights from the middle.

void main()
{
    vPlace = aPosition.xy * vec2(uProjection[1][1] / uProjection[0][0], 1.0);
    gl_Position = vec4(aPosition.xy * 2.0, 0.99999, 1.0);
}
#endif

#ifdef FRAGMENT
uniform vec4 _Top;
uniform vec4 _Bottom;
uniform vec4 _Glow;
uniform float _Dots;

in vec2 vPlace;

void main()
{
    vec2 fromModel = vPlace + vec2(0.0, 0.06);
    float glow = max(1.0 - dot(fromModel, fromModel) * 7.0, 0.0);
    vec3 color = mix(mix(_Bottom.rgb, _Top.rgb, vPlace.y + 0.5), _Glow.rgb, glow * glow * _Glow.a);

    vec2 cell = fract(vec2(vPlace.x + vPlace.y, vPlace.x - vPlace.y) * 15.0) - 0.5;
    float spot = clamp((0.0075 - dot(cell, cell)) * 260.0, 0.0, 1.0);
    fragColor = vec4(mix(color, vec3(1.0), spot * _Dots), 1.0);
}
#endif
