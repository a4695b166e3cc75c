// Places a surface in the world: plain, skinned (bone matrices) or instanced (a world matrix per instance).
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
#ifdef SKINNED
layout(location = 4) in vec4 aBones;
layout(location = 5) in vec4 aWeights;
uniform mat4 uBones[64];
#endif
#ifdef INSTANCED
layout(location = 6) in mat4 aWorld;
layout(location = 10) in vec4 aTint;
#else
uniform mat4 uWorld;
uniform vec4 uTint;
#endif
uniform mat4 uViewProj;
uniform vec2 uTexScale;
uniform vec2 uTexOffset;

// The depth-first pass and the lit pass must put every vertex at the very same depth.
invariant gl_Position;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;

void main()
{
    vec4 p = vec4(aPosition, 1.0);
    vec3 n = aNormal;
#ifdef SKINNED
    mat4 skin = uBones[int(aBones.x)] * aWeights.x + uBones[int(aBones.y)] * aWeights.y
              + uBones[int(aBones.z)] * aWeights.z + uBones[int(aBones.w)] * aWeights.w;
    p = skin * p;
    n = mat3(skin) * n;
#endif
#ifdef INSTANCED
    mat4 world = aWorld;
    vec4 tint = aTint;
#else
    mat4 world = uWorld;
    vec4 tint = uTint;
#endif
    vec4 wp = world * p;
    // Inverse-transpose of a rotation times a scale, without inverting.
    mat3 m = mat3(world);
    vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
    vNormal = m * (n / max(s2, vec3(1e-8)));
    vWorld = wp.xyz;
    vUv = aUv * uTexScale + uTexOffset;
    vColor = aColor * tint;
    gl_Position = uViewProj * wp;
}
