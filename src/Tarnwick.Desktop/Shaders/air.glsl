// The fog. Things grow clear in it and the sky is filled in behind them, so they vanish without a seam.

uniform vec3 uEye;
uniform vec4 uSkyBottom;
uniform vec2 uFog;

float fogAmount(float range) {
  float amount = clamp((range - uFog.x) * uFog.y, 0.0, 1.0);
  return amount * amount * (3.0 - 2.0 * amount);
}
