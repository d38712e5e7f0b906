// Laid out as ViewUniforms.
layout(std140) uniform View {
  mat4 uViewProjection;
  mat4 uSunViewProjection;
  mat4 uScreenToDirection;
  vec4 uEye;
  vec4 uToSun;
  vec4 uSunColor;
  vec4 uShadeColor;
  vec4 uZenithColor;
  vec4 uSkylineColor;
  vec4 uFogColor;
  vec4 uSlowColor;    // alpha: how far it replaces the scenery's hue
  vec2 uFogRange;     // where it starts, and 1 / its depth
  vec2 uShadowTexel;  // in the map, and in the world
  float uSlowAmount;
  float uRippleFrequency;
  float uRippleHeight;
  float uRipplePhase;
};

// Slow motion's grade. The fog and the sky take it too, so that they still meet.
vec3 cooled(vec3 color) {
  float light = dot(color, vec3(0.299, 0.587, 0.114));
  return mix(color, uSlowColor.rgb * (light * 1.08 + 0.03), uSlowColor.a * uSlowAmount);
}
