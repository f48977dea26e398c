#include instance.glsl

void main() {
    gl_Position = uViewProjection * vec4(worldPosition(), 1.0);
}
