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

// Two shapes that share a face would fight over it in stripes that change with every move of the view. Each instance
// is drawn a hair nearer along the line of sight, by a share that its place decides: the same face then always wins,
// and no pixel moves on the screen. A share of 2e-4 is a millimetre at five metres: well above what the depth buffer
// tells apart there, and well below the gap between a face and what sits on it. Views without an eye are left alone.
const float FlushFaceShare = 2e-4;

vec4 toClip(vec3 position) {
    vec4 clip = uViewProjection * vec4(position, 1.0);
    vec4 depthRow = vec4(uViewProjection[0][2], uViewProjection[1][2], uViewProjection[2][2], uViewProjection[3][2]);
    vec4 distanceRow = vec4(uViewProjection[0][3], uViewProjection[1][3], uViewProjection[2][3], uViewProjection[3][3]);
    float forward = dot(distanceRow.xyz, distanceRow.xyz);
    if (forward > 0.0) {
        // The clip depth of the eye itself: sliding a point towards it changes only the depth, by this much.
        float eyeDepth = depthRow.w - distanceRow.w * dot(depthRow.xyz, distanceRow.xyz) / forward;
        vec3 place = vec3(iAxisX.w, iAxisY.w, iAxisZ.w);
        float share = FlushFaceShare * fract(sin(dot(place, vec3(12.9898, 78.233, 45.164))) * 43758.5453);
        clip.z += eyeDepth * share;
    }
    return clip;
}
