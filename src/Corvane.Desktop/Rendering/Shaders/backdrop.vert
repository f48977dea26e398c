// One triangle that covers the view, on the far plane.
out vec2 vPoint;

void main() {
    vPoint = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(vPoint, 1.0, 1.0);
}
