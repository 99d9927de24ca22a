// Flat pieces: a plain colour, an image, a letter's distance field or a rounded box.

#include "air.glsl"

VARYING vec2 vUv;
VARYING vec4 vColor;
flat VARYING vec4 vOutline;
flat VARYING vec3 vBox; // half size, corner radius
flat VARYING vec2 vEdge; // outline width, softness

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOutline;
layout(location = 4) in vec3 aBox;
layout(location = 5) in vec2 aEdge;
uniform mat4 uViewProjection;

void main() {
#ifdef FOGGED
  float clarity = 1.0 - fogAmount(distance(aPosition, uEye));
#else
  float clarity = 1.0;
#endif
  vUv = aUv;
  vColor = vec4(aColor.rgb, 1.0) * aColor.a * clarity;
  vOutline = vec4(aOutline.rgb, 1.0) * aOutline.a * clarity;
  vBox = aBox;
  vEdge = aEdge;
  gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uPicture;
out vec4 oColor;

// Depth is measured inward from the outer edge, and pixel is how much it changes from one pixel to the next.
vec4 outlined(float depth, float pixel) {
  float fill = vEdge.x > 0.0 ? clamp((depth - vEdge.x) / pixel + 0.5, 0.0, 1.0) : 1.0;
  float blur = 0.5 * (pixel * 1.3 + vEdge.y);
  return mix(vOutline, vColor, fill) * smoothstep(-blur, blur, depth);
}

void main() {
#if defined(TEXTURED)
  oColor = vColor * texture(uPicture, vUv, -0.4);
#elif defined(FIELD)
  float field = textureLod(uPicture, vUv, 0.0).a;
  oColor = outlined(field - 0.5 + vEdge.x, max(length(vec2(dFdx(field), dFdy(field))), 1e-3));
#elif defined(BOX)
  vec2 corner = abs(vUv) - vBox.xy + vBox.z;
  float depth = vBox.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
  oColor = outlined(depth, max(length(vec4(dFdx(vUv), dFdy(vUv))) * 0.7071, 1e-5));
#else
  oColor = vColor;
#endif
}
#endif
