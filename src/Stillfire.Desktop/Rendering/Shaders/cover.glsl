// One triangle over the whole surface, on the far plane. vScreen runs from -1 to 1.
#ifdef VERTEX
out vec2 vScreen;

void main() {
  vScreen = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  gl_Position = vec4(vScreen, 1.0, 1.0);
}
#else
in vec2 vScreen;
#endif
