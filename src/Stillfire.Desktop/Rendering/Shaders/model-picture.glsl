// Shrinks a rendered subject into its picture, with its saturation and its outline.
#include cover.glsl

#ifdef FRAGMENT
uniform sampler2D uSubject;
uniform float uSaturation;
uniform vec4 uOutlineColor;
uniform float uOutlineWidth;
uniform vec2 uPixel;
out vec4 oColor;

const int SPOKES = 24;

// Rings all the way in, or a barrel thinner than the line would leave it hollow.
float outline(vec2 uv, float subject) {
  // Most pixels lie within the subject, or so far from it that a coarse level of it is empty there.
  bool isNear = subject < 1.0 && textureLod(uSubject, uv, ceil(log2(uOutlineWidth + 1.0)) + 2.0).a > 0.0;
  float cover = 0.0;
  for (float radius = isNear ? uOutlineWidth : 0.0; radius > 0.0 && cover < 1.0; radius -= 1.5) {
    for (int spoke = 0; spoke < SPOKES; spoke++) {
      float angle = 6.2831853 * float(spoke) / float(SPOKES);
      cover = max(cover, textureLod(uSubject, uv + vec2(cos(angle), sin(angle)) * radius * uPixel, 0.0).a);
    }
  }
  return cover * uOutlineColor.a;
}

void main() {
  vec2 uv = vScreen * 0.5 + 0.5;
  vec4 subject = textureLod(uSubject, uv, 0.0);
  subject.rgb = mix(vec3(dot(subject.rgb, vec3(0.299, 0.587, 0.114))), subject.rgb, uSaturation);
  oColor = subject + vec4(uOutlineColor.rgb, 1.0) * outline(uv, subject.a) * (1.0 - subject.a);
}
#endif
