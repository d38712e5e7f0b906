// Every mesh and quad in the world. The switches are SurfaceFeatures; the output is premultiplied.
#if defined(FRAGMENT) && defined(SHADOWED)
#include coverage.glsl
#endif
#include view.glsl

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

#ifndef DEPTHONLY
// Centroid, or multisampling would read colours from beyond a thin triangle's edge and sparkle.
centroid VARYING vec4 vColor;
VARYING vec3 vFromEye;
VARYING vec2 vUv;
#endif
#ifdef LIT
centroid VARYING vec3 vNormal;
#endif
#ifdef SHADOWED
VARYING vec3 vInShadowMap;
#endif
#ifndef DEPTHONLY
// The part's rows of uMaterial, looked up for each vertex: a software rasteriser would look them up for each pixel.
flat VARYING vec4 vMaterial[4];
// What the fog turns the part to, worked out for each vertex for the same reason.
flat VARYING vec3 vFogTarget;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aBones; // w: the part's number, modulo PARTS_AT_ONCE

// With a skinned mesh's placements these fill the 1,024 uniform numbers that every card gives a vertex: no more fit.
uniform vec4 uMaterial[4 * PARTS_AT_ONCE];

#ifdef SKINNED
uniform mat4 uPlacement[48];

mat4 placement() {
  float share = aBones.z / 255.0;
  return uPlacement[int(aBones.x)] * (1.0 - share) + uPlacement[int(aBones.y)] * share;
}
#else
uniform mat4 uPlacement;

mat4 placement() { return uPlacement; }
#endif

// Dividing by the squared scales keeps a normal upright on a stretched or mirrored mesh.
vec3 turnNormal(mat3 m, vec3 normal) {
  vec3 squares = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
  vec3 turned = m * (normal / max(squares, 1e-12));
  return turned * inversesqrt(max(dot(turned, turned), 1e-20));
}

void main() {
  mat4 toWorld = placement();
  vec4 world = toWorld * vec4(aPosition, 1.0);
#ifdef DEPTHONLY
  gl_Position = uSunViewProjection * world;
#else
  gl_Position = uViewProjection * world;
  vColor = aColor;
  vFromEye = world.xyz - uEye.xyz;
  vUv = aUv;
  int row = int(aBones.w) * 4;
  for (int i = 0; i < 4; i++)
    vMaterial[i] = uMaterial[row + i];
  vFogTarget = cooled(uFogColor.rgb) * vMaterial[0].y; // the covering, 0 when additive
#endif
#ifdef LIT
  vNormal = turnNormal(mat3(toWorld), aNormal);
#endif
#ifdef SHADOWED
  // Looked up a little off the surface, so that it does not shadow itself.
  vInShadowMap = (uSunViewProjection * vec4(world.xyz + vNormal * uShadowTexel.y * 2.0, 1.0)).xyz * 0.5 + 0.5;
#endif
}
#endif

#if defined(FRAGMENT) && defined(DEPTHONLY)
void main() {}
#elif defined(FRAGMENT)
uniform sampler2D uPicture;
out vec4 oColor;

#define IS_SOLID vMaterial[0].x
#define COVERS vMaterial[0].y  // 0 when additive
#define TAKES_FOG vMaterial[0].z
#define TAKES_SLOW_MOTION vMaterial[0].w
#define COLOR vMaterial[1]
#define SHADE vMaterial[2].rgb
#define GLOW vMaterial[2].a
#define RIM vMaterial[3]
#define FILL vMaterial[2].x
#define COLORED_FILL vMaterial[2].y

#ifdef SHADOWED
uniform sampler2DShadow uShadowMap;

// How much of the sun reaches a pixel that it would light by as much as sunward, from 0 to 1. What is hidden, what the
// sun cannot reach and what lies where the shadows have faded out skip most of the lookups, which could change nothing.
float sunlight(float sunward) {
  vec3 fromMiddle = abs(vInShadowMap * 2.0 - 1.0);
  float faded = smoothstep(0.8, SHADOW_FADED_OUT, max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)));
  vec3 across = vec3(0.95, 0.35, 0.0) * uShadowTexel.x;
  vec3 along = vec3(-across.y, across.x, 0.0);
  float light = 0.0;
  int taps = IS_HIDDEN || sunward <= 0.0 || faded >= 1.0 ? 0 : 4;
  for (int tap = 0; tap < taps; tap++)
    light += textureLod(uShadowMap, vInShadowMap + (tap < 2 ? across : along) * ((tap & 1) == 0 ? 1.0 : -1.0), 0.0);
  return mix(light * 0.25, 1.0, faded);
}
#else
float sunlight(float sunward) { return 1.0; }
#endif

#ifdef LIT
vec3 surfaceColor(vec3 paint, float distance) {
  vec3 normal = vNormal * inversesqrt(max(dot(vNormal, vNormal), 1e-8));
  float facing = dot(normal, uToSun.xyz);
  vec3 lit = COLOR.rgb * uSunColor.rgb * (0.84 + 0.2 * facing);

  // The sky lights the shade from above and a little from one side, so that a box keeps its corners there.
  vec3 shade = SHADE * uShadeColor.rgb * (1.0 + dot(normal, vec3(0.07, 0.13, -0.04)) + 0.05 * facing);
  float sunward = smoothstep(-0.02, 0.3, facing);
  vec3 color = mix(shade, lit, sunward * sunlight(sunward)) * paint;

  float edge = 1.0 - abs(dot(normal, vFromEye)) / distance;
  color = mix(color, RIM.rgb * mix(paint, vec3(1.0), 0.4), RIM.a * smoothstep(0.62, 0.92, edge));
  return mix(color, COLOR.rgb * paint, GLOW);
}
#else
vec3 surfaceColor(vec3 paint, float distance) {
  return COLORED_FILL < 1.0 && vUv.x >= COLORED_FILL ? vec3(1.0) : COLOR.rgb * paint;
}
#endif

// Two parabolas, which look like a sine and cost a fifth of it.
float swing(float angle) {
  float along = 1.0 - 2.0 * fract(angle * 0.15915494);
  return 4.0 * along * (1.0 - abs(along));
}

// Rings that spread from the viewer, bent by where they are in the world.
float ripple(float distance) {
  vec3 world = vFromEye + uEye.xyz;
  float bend = swing((world.x + world.y * 0.7) * uRippleFrequency * 0.6 + uRipplePhase);
  float wave = swing(distance * uRippleFrequency - uRipplePhase + bend * 0.7) * 0.5 + 0.5;
  return (wave * wave * wave - 0.3) * uRippleHeight * uSlowAmount;
}

void main() {
  vec4 paint = vColor;
#ifdef PICTURED
  vec4 texel = texture(uPicture, vUv);
  paint *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
  float alpha = max(paint.a * COLOR.a, IS_SOLID);
#ifndef LIT
  alpha *= FILL < 1.0 && vUv.x >= FILL ? 0.0 : 1.0;
#endif

  float distance = length(vFromEye);
  vec3 color = surfaceColor(paint.rgb, distance);
#ifdef LIT
  // Lamps and signs keep most of their colour.
#ifdef SLOWED
  if (TAKES_SLOW_MOTION > 0.0)
    color = mix(cooled(color), color, GLOW * 0.6) + uSlowColor.rgb * ripple(distance);
#endif
#endif

  float fog = clamp((distance - uFogRange.x) * uFogRange.y, 0.0, 1.0) * TAKES_FOG;
  color = mix(color, vFogTarget, fog);
  oColor = vec4(color, COVERS) * alpha;
}
#endif
