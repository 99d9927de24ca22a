// Toy light, worked in display colours: the sky and a full sun add up to the surface's own colour and no more.

uniform vec3 uToSun;
uniform vec4 uSunColor;
uniform vec4 uAmbient;
uniform sampler2DShadow uShadows;

const float RimStrength = 0.26;

// Shadows thin out towards the edge of their map instead of ending there.
float shadowFade(vec3 place) {
  vec3 offCenter = abs(place - 0.5);
  return clamp(max(offCenter.x, max(offCenter.y, offCenter.z)) * 14.0 - 6.0, 0.0, 1.0);
}

#ifdef CRISP_SHADOW
float sunShare(vec3 place) {
  return mix(texture(uShadows, place), 1.0, shadowFade(place));
}
#else
// A tent over three by three texels, read as four weighted bilinear taps.
float sunShare(vec3 place) {
  vec2 size = vec2(textureSize(uShadows, 0));
  vec2 base = floor(place.xy * size + 0.5);
  vec2 within = place.xy * size + 0.5 - base;
  vec2 lowWeight = 3.0 - 2.0 * within, highWeight = 1.0 + 2.0 * within;
  vec2 low = (base - 1.5 + (2.0 - within) / lowWeight) / size;
  vec2 high = (base + 0.5 + within / highWeight) / size;
  float lit = lowWeight.y * lowWeight.x * texture(uShadows, vec3(low, place.z))
    + lowWeight.y * highWeight.x * texture(uShadows, vec3(high.x, low.y, place.z))
    + highWeight.y * lowWeight.x * texture(uShadows, vec3(low.x, high.y, place.z))
    + highWeight.y * highWeight.x * texture(uShadows, vec3(high, place.z));
  return mix(lit / 16.0, 1.0, shadowFade(place));
}
#endif

// Lightens towards white without ever passing it.
vec3 lighten(vec3 color, vec3 light) {
  return color + (1.0 - color) * light;
}

// A steep rise of x to 1, about as pow(x, sharpness) but far cheaper.
float peak(float x, float sharpness) {
  float fall = max(1.0 - (1.0 - x) * sharpness * 0.25, 0.0);
  fall *= fall;
  return fall * fall;
}

vec3 shade(vec3 albedo, vec3 normal, vec3 toEye, float sun, float gloss, float rimStrength) {
  float facing = clamp(dot(normal, uToSun) * 0.8 + 0.32, 0.0, 1.0) * sun;
  float square = clamp(dot(normal, toEye), 0.0, 1.0);
  // What faces the viewer gets some light from the pale ground, so that no front is left dull.
  float bounce = 0.26 * square * (1.0 - facing) * (1.0 - max(normal.y, 0.0));
  vec3 light = uAmbient.rgb * (0.96 + 0.1 * normal.y) + bounce * vec3(1.0, 0.88, 0.66)
    + uSunColor.rgb * vec3(0.335, 0.325, 0.27) * facing;
  // Shade deepens a colour rather than greying it.
  vec3 color = albedo * light * mix(0.8 + 0.2 * albedo, vec3(1.0), facing);

  float rim = 1.0 - square;
  float highlight = peak(dot(normal, normalize(toEye + uToSun)), 36.0) * gloss * facing;
  return lighten(min(color, 1.0), uSkyBottom.rgb * (rim * rim * rim * rimStrength) + uSunColor.rgb * highlight * 0.8);
}
