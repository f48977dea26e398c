in vec2 vUv;
in vec4 vColor;
out vec4 fragment;

uniform sampler2D uTexture;
uniform vec2 uTiling;

void main() {
    fragment = vColor;
#ifdef TEXTURED
    fragment *= texture(uTexture, vec2(vUv.x * uTiling.x, 1.0 - vUv.y * uTiling.y));
#endif
#ifdef DOT
    fragment.a *= 1.0 - smoothstep(0.2, 0.5, length(vUv - 0.5));
#endif
}
