// The UI's quads, in screen units: pictures, and glyphs from their distance fields.
#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aStyle;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
uniform vec2 uScreen;
out vec2 vPosition;
out vec2 vUv;
out vec4 vColor;
flat out vec2 vStyle;

void main() {
  vPosition = aPosition.xy;
  vUv = aUv;
  vColor = aColor;
  vStyle = aStyle;
  gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec2 vPosition;
in vec2 vUv;
in vec4 vColor;
// The level of a distance field's edge (0 for a picture), and the saturation.
flat in vec2 vStyle;
uniform sampler2D uPicture;
// The rounded mask's centre and half size, and the radius of its corners.
uniform vec4 uMask;
uniform float uMaskRadius;
uniform float uPixelsPerUnit;
out vec4 oColor;

float unmasked() {
  vec2 corner = abs(vPosition - uMask.xy) - uMask.zw + uMaskRadius;
  return clamp((uMaskRadius - length(max(corner, 0.0))) * uPixelsPerUnit + 0.5, 0.0, 1.0);
}

void main() {
  vec4 texel = texture(uPicture, vUv);
  float pixel = max(length(vec2(dFdx(texel.a), dFdy(texel.a))), 1e-3);
  if (vStyle.x > 0.0)
    texel = vec4(clamp((texel.a - vStyle.x) / pixel + 0.5, 0.0, 1.0) * step(0.02, texel.a));
  vec3 color = texel.rgb * vColor.rgb;
  color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, vStyle.y);
  oColor = vec4(color, texel.a) * vColor.a * (uMaskRadius > 0.0 ? unmasked() : 1.0);
}
#endif
