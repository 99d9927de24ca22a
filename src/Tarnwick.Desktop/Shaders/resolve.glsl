// Averages each pixel's four samples into the window.

#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2DMS uSamples;
out vec4 oColor;

void main() {
  ivec2 pixel = ivec2(vUv * vec2(textureSize(uSamples)));
  vec4 sum = texelFetch(uSamples, pixel, 0) + texelFetch(uSamples, pixel, 1) + texelFetch(uSamples, pixel, 2)
    + texelFetch(uSamples, pixel, 3);
  oColor = vec4(sum.rgb * 0.25, 1.0);
}
#endif
