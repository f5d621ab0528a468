// The light that blocks and screws share: a warm key from the upper left and a cool fill, both fixed to the camera.
// Normals are in view space, where the viewer lies along -z. WHITE_LIGHT leaves out a tint that is white.

uniform vec4 _LightTint = vec4(1.0);

const vec3 toKey = normalize(vec3(-0.42, 0.72, -0.55));
const vec3 halfway = normalize(toKey + vec3(0.0, 0.0, -1.0));

vec3 daylight(vec3 normal)
{
    float key = smoothstep(-0.45, 0.95, dot(normal, toKey));
    vec3 light = mix(vec3(0.60, 0.59, 0.76), vec3(1.08, 1.055, 1.0), key);
#ifndef WHITE_LIGHT
    light *= _LightTint.rgb;
#endif
    return light;
}

// 0 where a surface faces the viewer, 1 on its silhouette.
float grazing(vec3 normal)
{
    float away = 1.0 - abs(normal.z);
    return away * away;
}
