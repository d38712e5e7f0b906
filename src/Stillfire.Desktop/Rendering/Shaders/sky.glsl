// A gradient from the fog's colour up, with clouds and two rows of far towers or hills, all from the direction of view.
// HILLS picks the hills.
#ifdef FRAGMENT
#include coverage.glsl
#endif
#include view.glsl
#include cover.glsl

#ifdef FRAGMENT
out vec4 oColor;

const float TAU = 6.2831853;

vec3 hash(float seed) {
  vec3 p = fract(seed * vec3(0.1031, 0.1030, 0.0973));
  p += dot(p, p.yzx + 33.33);
  return fract((p.xxy + p.yzz) * p.zyx);
}

// How much of a pixel a centred block covers. All in radians.
float block(vec2 point, float halfWidth, float height, float pixel) {
  return clamp(min(halfWidth - abs(point.x), height - point.y) / pixel + 0.5, 0.0, 1.0);
}

// A ring of towers, some with a set-back top and some with a mast. X of a bearing is in turns, y is the slope.
float towers(vec2 bearing, float count, float tallest, float seed, float pixel) {
  float lot = bearing.x * count;
  float width = TAU / count;
  vec3 luck = hash(floor(lot) + seed);
  vec2 point = vec2((fract(lot) - 0.5) * width, bearing.y);
  float height = tallest * (0.3 + 0.7 * luck.x * luck.x);
  float halfWidth = width * (0.36 + 0.16 * luck.y);
  float cover = max(block(point, halfWidth, height, pixel), block(point, width, tallest * 0.22, pixel));
  cover = max(cover, block(point, halfWidth * 0.6, height + step(0.45, luck.z) * width * 0.3, pixel));
  return max(cover, block(point, width * 0.035, height + step(0.8, luck.z) * width * 0.85, pixel));
}

// A ring of rolling hills. Whole numbers of waves make it meet itself.
float hills(vec2 bearing, float count, float tallest, float seed, float pixel) {
  vec3 waves = sin(bearing.x * TAU * vec3(count, 2.0 * count + 3.0, 5.0 * count + 1.0) + seed);
  float height = tallest * (0.6 + dot(waves, vec3(0.24, 0.12, 0.04)));
  return clamp((height - bearing.y) / pixel + 0.5, 0.0, 1.0);
}

// A software rasteriser would work out both, were they picked by a uniform.
float skyline(vec2 bearing, float count, float tallest, float seed, float pixel) {
#ifdef HILLS
  return hills(bearing, floor(count / 11.0), tallest, seed, pixel);
#else
  return towers(bearing, count, tallest, seed, pixel);
#endif
}

// One flat-bottomed cloud of three puffs in each slice of the sky.
float clouds(vec2 bearing, float count, float lowest, float seed) {
  float slice = bearing.x * count;
  vec3 luck = hash(floor(slice) + seed);
  float size = (0.1 + 0.06 * luck.x) * TAU / count;
  vec2 point = vec2((fract(slice) - 0.42 - 0.16 * luck.y) * TAU / count, bearing.y - lowest - 0.14 * luck.z) / size;
  point.x *= luck.y < 0.5 ? -1.0 : 1.0;
  point.y *= 1.35;
  float inside = max(1.0 - length(point - vec2(0.0, 0.3)),
                     max(0.7 - length(point - vec2(1.15, 0.1)), 0.55 - length((point + vec2(1.2, 0.0)) * vec2(0.6, 1.0))));
  return smoothstep(0.0, 0.14, inside) * smoothstep(-0.25, 0.35, point.y);
}

void main() {
  vec3 direction = mat3(uScreenToDirection) * vec3(vScreen, 1.0);
  vec2 bearing = vec2(atan(direction.x, direction.z + 1e-6) / TAU + 0.5, direction.y / max(length(direction.xz), 1e-4));
  float pixel = max(fwidth(bearing.y), 1e-5);
  float above = max(bearing.y, 0.0);

  vec3 color = mix(uZenithColor.rgb, uFogColor.rgb, exp(-above * (2.6 + 4.0 * above)));
  vec3 cloud = mix(uFogColor.rgb, uSunColor.rgb, 0.8 * dot(uFogColor.rgb, vec3(0.33)));
  // Each layer has a row of clouds and one of towers: x and y the first's covers, z and w the second's.
  // Drawn after the world, it works out one of them where the world hides it.
  vec4 covers = vec4(0.0);
  int layers = IS_HIDDEN ? 0 : 2;
  for (int layer = 0; layer < layers; layer++) {
    bool near = layer == 1;
    float clouded = clouds(bearing, near ? 9.0 : 13.0, near ? 0.4 : 0.19, near ? 71.0 : 17.0);
    float built = skyline(bearing, near ? 104.0 : 150.0, near ? 0.125 : 0.17, near ? 503.0 : 211.0, pixel);
    covers = near ? vec4(covers.xy, clouded, built) : vec4(clouded, built, covers.zw);
  }
  color = mix(color, cloud, 0.85 * covers.x);
  color = mix(color, cloud, 0.75 * covers.z);

  // The towers' feet are lost in the haze, where the fogged world meets them.
  vec3 tower = mix(uFogColor.rgb, uSkylineColor.rgb, smoothstep(0.0, 0.07, above));
  color = mix(color, mix(color, tower, 0.5), covers.y);
  color = mix(color, tower, covers.w);
  oColor = vec4(cooled(color), 1.0);
}
#endif
