// What every vertex shader of instanced meshes receives. The locations match GpuMesh.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aTint;
layout(location = 4) in vec3 aOutward;
layout(location = 5) in vec4 iAxisX; // w: position x
layout(location = 6) in vec4 iAxisY; // w: position y
layout(location = 7) in vec4 iAxisZ; // w: position z
layout(location = 8) in vec4 iColor;
layout(location = 9) in vec4 iEmission; // a: 1 when it receives shadows
layout(location = 10) in vec4 iFinish; // smoothness, metallic, tiling; for an outline, its width

uniform mat4 uViewProjection;

// Outlines draw an object a second time with another shader, and must hit exactly the same depths.
invariant gl_Position;

vec3 worldPosition() {
    return mat3(iAxisX.xyz, iAxisY.xyz, iAxisZ.xyz) * aPosition + vec3(iAxisX.w, iAxisY.w, iAxisZ.w);
}
