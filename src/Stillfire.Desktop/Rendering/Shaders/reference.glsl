// The least that a lit and fogged world needs. It shares nothing with the game's shaders, which are measured by it.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 3) in vec4 aColor;
uniform mat4 uViewProjection;
out vec3 vPosition;
out vec3 vNormal;
out vec3 vColor;

void main() {
  vPosition = aPosition;
  vNormal = aNormal;
  vColor = aColor.rgb;
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
in vec3 vPosition;
in vec3 vNormal;
in vec3 vColor;
out vec4 oColor;

void main() {
  float light = 0.5 + 0.5 * max(dot(normalize(vNormal), vec3(-0.5, 0.75, -0.42)), 0.0);
  float fog = clamp((length(vPosition) - 15.0) / 45.0, 0.0, 1.0);
  oColor = vec4(mix(vColor * light, vec3(1.0, 0.89, 0.8), fog), 1.0);
}
#endif
