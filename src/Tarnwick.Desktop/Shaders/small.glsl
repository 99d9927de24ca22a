// A plain lit mesh that covers few pixels. Its triangles are so small that lighting their corners looks the same as
// lighting every pixel, at a fraction of the cost.

#include "air.glsl"
#include "mesh.glsl"

centroid VARYING vec3 vColor;

#ifdef VERTEX
uniform vec4 uColor;
uniform vec4 uFlash;
uniform float uGloss;

#include "light.glsl"

void main() {
  vec3 world = placeVertex();
  vec3 normal = worldNormal();
  float range = distance(uEye, world);
  vec3 toEye = (uEye - world) / range;
  vec3 albedo = aColor.rgb * uColor.rgb;
  vec3 place = shadowPlace(world, normal);
  float sun = mix(texture(uShadows, place), 1.0, shadowFade(place));
  vec3 color = mix(shade(albedo, normal, toEye, sun, uGloss, RimStrength), albedo, aSurface.w);
  vColor = mix(mix(color, uFlash.rgb, uFlash.a), skyColor(-toEye.y), fogAmount(range));
}
#else
out vec4 oColor;

void main() {
  oColor = vec4(vColor, 1.0);
}
#endif
