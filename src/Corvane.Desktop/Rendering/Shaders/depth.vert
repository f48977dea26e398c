#include instance.glsl

void main() {
    gl_Position = toClip(worldPosition());
}
