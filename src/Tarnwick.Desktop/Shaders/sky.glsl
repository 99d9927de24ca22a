// Fills whatever the solid meshes have left empty.

#include "air.glsl"

VARYING vec3 vRay;

#ifdef VERTEX
uniform mat4 uViewProjection;

void main() {
  vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
  // The matrix's x, y and w rows are the camera's axes, the first two scaled by its zoom.
  mat4 rows = transpose(uViewProjection);
  vec3 right = rows[0].xyz, up = rows[1].xyz;
  vRay = rows[3].xyz + corner.x * right / dot(right, right) + corner.y * up / dot(up, up);
  gl_Position = vec4(corner, 1.0, 1.0);
}
#else
out vec4 oColor;

void main() {
  oColor = vec4(skyColor(normalize(vRay).y), 1.0);
}
#endif
