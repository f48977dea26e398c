in vec2 vPoint;
out vec4 fragment;

#ifdef TEXTURED
uniform sampler2D uTexture;
uniform vec2 uCrop;

void main() {
    // Half a texel short of the border, or a picture that repeats would bleed in from its other side.
    vec2 margin = 0.5 / vec2(textureSize(uTexture, 0));
    vec2 uv = clamp(0.5 + vec2(0.5, -0.5) * vPoint * uCrop, margin, 1.0 - margin);
    fragment = vec4(texture(uTexture, uv).rgb, 1.0);
}
#else
uniform vec3 uRight, uUp, uForward;
uniform vec3 uTop, uBottom;

void main() {
    float low = 1.0 - max(normalize(uForward + uRight * vPoint.x + uUp * vPoint.y).y, 0.0);
    fragment = vec4(mix(uTop, uBottom, low * low * low), 1.0);
}
#endif
