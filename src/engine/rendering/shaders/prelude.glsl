// Stands before every shader. Uniforms whose names begin with "_" are the material's properties.
uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uViewDirection;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
#define VARYING out
#else
out vec4 fragColor;
#define VARYING in
#endif

VARYING vec3 vWorld;
VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec3 vNormal;

#ifdef VERTEX
void emitVertex(vec3 local)
{
    vWorld = (uModel * vec4(local, 1.0)).xyz;
    vUv = aUv;
    vColor = aColor;
    // The cofactor matrix keeps normals upright under uneven scale, and needs no inverse.
    mat3 m = mat3(uModel);
    vNormal = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * aNormal;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
#endif
