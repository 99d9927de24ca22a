// Shrinks a model's large picture to its final size, and draws the line round it.

#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec4 uFlash;
uniform vec4 uOutlineColor;
uniform vec2 uOutlineReach;
out vec4 oColor;

const int Taps = 20;

void main() {
  vec4 model = texture(uPicture, vUv);
  model.rgb = mix(model.rgb, uFlash.rgb * model.a, uFlash.a);
  // A second ring of taps lies halfway in, so that thin parts are not stepped over.
  float near = 0.0;
  for (int i = 0; i < Taps; i++) {
    float angle = 6.2831853 * float(i) / float(Taps);
    vec2 reach = vec2(cos(angle), sin(angle)) * uOutlineReach;
    near = max(near, texture(uPicture, vUv + reach).a);
    if (i % 2 == 0) near = max(near, texture(uPicture, vUv + reach * 0.5).a);
  }
  oColor = model + vec4(uOutlineColor.rgb, 1.0) * uOutlineColor.a * near * (1.0 - model.a);
}
#endif
