// One triangle that covers the viewport, on the far plane.
uniform vec4 draw[8];
out vec2 vScreen;

void main() {
    vScreen = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 2.0;
#ifdef ABOVE_HORIZON
    vScreen.y = mix(draw[1].w, 1.0, vScreen.y);
#endif
    gl_Position = vec4(vScreen * 2.0 - 1.0, 1.0, 1.0);
}
