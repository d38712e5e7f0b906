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
  const vec3 LUMA = vec3(0.299, 0.587, 0.114);
  float light = dot(color, LUMA);

  // The tint is added, not blended in: a warm wall blended with blue would turn a dull grey.
  vec3 tint = (uSlowColor.rgb - dot(uSlowColor.rgb, LUMA)) * 1.25 * sqrt(max(light, 0.0));
  return mix(color, mix(color, vec3(light), 0.5) + tint, uSlowColor.a * uSlowAmount);
}
