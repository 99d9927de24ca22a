// The sky and the fog. Things fade to the very colour that lies behind them, so they vanish without a seam.

uniform vec3 uEye;
uniform vec4 uSkyTop;
uniform vec4 uSkyBottom;
uniform vec4 uHaze;
uniform vec2 uFog;

// Rise is the y of the direction looked in.
vec3 skyColor(float rise) {
  // Rounded off at the horizon, which would otherwise show as a crease.
  float away = min(rise * rise / (abs(rise) + 0.05) * 2.4, 1.0);
  return mix(uSkyBottom.rgb, rise > 0.0 ? uSkyTop.rgb : uHaze.rgb, away * (2.0 - away));
}

float fogAmount(float range) {
  float amount = clamp((range - uFog.x) * uFog.y, 0.0, 1.0);
  return amount * amount * (3.0 - 2.0 * amount);
}
