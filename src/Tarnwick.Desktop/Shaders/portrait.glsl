// Shrinks a model's large picture to its final size, and draws the line round it.

#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec4 uFlash;
uniform vec4 uOutlineColor;
uniform vec2 uOutlineReach;
uniform int uOutlinePairs;
out vec4 oColor;

vec2 turned(vec2 direction, vec2 turn) {
  return vec2(direction.x * turn.x - direction.y * turn.y, direction.x * turn.y + direction.y * turn.x);
}

void main() {
  vec4 model = texture(uPicture, vUv);
  model.rgb = mix(model.rgb, uFlash.rgb * model.a, uFlash.a);
  // The taps go round in pairs, the first of each with a second tap halfway in, so that thin parts are not stepped
  // over. Their count is a uniform so that the loop stays a loop: a software renderer takes longer to compile it
  // unrolled than any surface of the world.
  float step = 3.14159265 / float(uOutlinePairs);
  vec2 turn = vec2(cos(step), sin(step));
  vec2 direction = vec2(1.0, 0.0);
  float near = 0.0;
  for (int i = 0; i < uOutlinePairs; i++) {
    vec2 reach = direction * uOutlineReach;
    near = max(near, max(texture(uPicture, vUv + reach).a, texture(uPicture, vUv + reach * 0.5).a));
    direction = turned(direction, turn);
    near = max(near, texture(uPicture, vUv + direction * uOutlineReach).a);
    direction = turned(direction, turn);
  }
  oColor = model + vec4(uOutlineColor.rgb, 1.0) * uOutlineColor.a * near * (1.0 - model.a);
}
#endif
