// Averages each pixel's four samples into the window, over the sky that shows wherever they are clear, or, blended,
// over what the window shows already.

#include "air.glsl"

VARYING vec2 vUv;
VARYING vec3 vRay;

#ifdef VERTEX
uniform mat4 uViewProjection;

void main() {
  vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
  vec2 corner = vUv * 2.0 - 1.0;
  // The matrix's x, y and w rows are the camera's axes, the first two scaled by its zoom.
  mat4 rows = transpose(uViewProjection);
  vec3 right = rows[0].xyz, up = rows[1].xyz;
  vRay = rows[3].xyz + corner.x * right / dot(right, right) + corner.y * up / dot(up, up);
  gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2DMS uSamples;
uniform vec4 uSkyTop;
uniform vec4 uHaze;
out vec4 oColor;

// Rise is the y of the direction looked in.
vec3 skyColor(float rise) {
  // Rounded off at the horizon, which would otherwise show as a crease.
  float away = min(rise * rise / (abs(rise) + 0.05) * 2.4, 1.0);
  return mix(uSkyBottom.rgb, rise > 0.0 ? uSkyTop.rgb : uHaze.rgb, away * (2.0 - away));
}

void main() {
  ivec2 pixel = ivec2(vUv * vec2(textureSize(uSamples)));
  vec4 mean = 0.25 * (texelFetch(uSamples, pixel, 0) + texelFetch(uSamples, pixel, 1) + texelFetch(uSamples, pixel, 2)
    + texelFetch(uSamples, pixel, 3));
#ifdef BLENDED
  oColor = mean;
#else
  oColor = vec4(mean.rgb + skyColor(normalize(vRay).y) * (1.0 - mean.a), 1.0);
#endif
}
#endif
