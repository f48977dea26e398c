#include instance.glsl

uniform vec2 uViewHeight; // in world units: at the camera, and added for each unit of depth
flat out vec4 vColor;

void main() {
    vec3 position = worldPosition();
    float depth = (uViewProjection * vec4(position, 1.0)).w;
    float thickness = iFinish.x * 0.01 * (uViewHeight.x + uViewHeight.y * max(depth, 0.0));
    // Without its scale, so that a long thin shape gets the same outline all round.
    mat3 turn = mat3(normalize(iAxisX.xyz), normalize(iAxisY.xyz), normalize(iAxisZ.xyz));
    vColor = clamp(iColor, 0.0, 1.0);
    gl_Position = toClip(position + turn * aOutward * thickness);
}
