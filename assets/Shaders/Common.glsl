// The renderer puts this before every shader, with VERTEX or FRAGMENT defined. A shader may pull in another file with
// a line #include "Name". Any other uniform is the material property of its name; a material that lacks the property
// leaves the uniform at its initial value, and a sampler white. Textures and blended output are premultiplied.
//
// In software, a change to a uniform of the fragment stage is costly and one of the vertex stage is not: read what
// differs from draw to draw in the vertex stage, and pass it on as a flat output.
//
// In software, every fragment pays for each texture read, for a test that may drop it and for each step of its sums.
// The renderer defines WHITE_BASE_MAP for a draw whose _BaseMap is white, NO_CUTOFF for one whose _Cutoff is 0 or
// less, NO_GLOSS, NO_METAL and NO_GLASS for one whose _Finish has 0 in x, y or z, NO_OUTLINE for one whose _OutlineOn
// is 0, WHITE_LIGHT for one whose _LightTint is white or unset, and UNCUT for one whose _BaseMap and _AlphaMap are
// white, whose _BaseColor has an alpha of at least 0.03 and whose glass, the z of _Finish, lies within 0 and 1; a
// shader that names them may leave out that work, and the renderer then builds it once for each set that it draws with.

uniform mat4 uView;
uniform mat4 uProjection;
uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec3 uForward;
uniform float uTime;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor; // Straight alpha; white for a mesh.
layout(location = 4) in vec2 aUv1;
layout(location = 5) in mat4 aModel; // The identity for flat triangles, which come in world space.

// True for stretched and mirrored meshes too.
vec3 worldNormal(vec3 normal)
{
    vec3 x = aModel[0].xyz, y = aModel[1].xyz, z = aModel[2].xyz;
    return normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * sign(dot(cross(x, y), z));
}
#else
out vec4 fragColor;
#endif
