// A plain mesh lit at its vertices. Where triangles are small or the light even, that looks the same as lighting every
// pixel, at a fraction of the cost. Shadow and fog are found at the vertices too, unless asked for by name.

#include "air.glsl"
#include "mesh.glsl"
#if !defined(SHADOWED)
#define CRISP_SHADOW
#endif
#include "light.glsl"

#if defined(SHADOWED) || defined(FOGGED)
VARYING vec4 vColor;
#else
// Along the edge of a tiny triangle, a pixel's centre may lie far outside it.
centroid VARYING vec4 vColor;
#endif
#ifdef SHADOWED
VARYING vec3 vShaded;
VARYING vec3 vShadowPlace;
#endif
#ifdef FOGGED
VARYING vec3 vToEye;
#endif

#ifdef VERTEX
uniform vec4 uColor;
uniform vec4 uFlash;
uniform float uGloss;
uniform float uShadowStrength;

vec3 colorIn(float sun, vec3 normal, vec3 toEye) {
  vec3 albedo = aColor.rgb * uColor.rgb;
  vec3 color = mix(shade(albedo, normal, normalize(toEye), sun, uGloss, RimStrength), albedo, aSurface.w);
  return mix(color, uFlash.rgb, uFlash.a);
}

void main() {
  vec3 world = placeVertex();
  vec3 normal = worldNormal();
  vec3 toEye = uEye - world;
#ifdef SHADOWED
  vColor.rgb = colorIn(1.0, normal, toEye);
  vShaded = colorIn(0.0, normal, toEye);
  vShadowPlace = shadowPlace(world, normal);
#else
  vColor.rgb = colorIn(mix(1.0, sunShare(shadowPlace(world, normal)), uShadowStrength), normal, toEye);
#endif
#ifdef FOGGED
  vToEye = toEye;
  vColor.a = 1.0;
#else
  vColor.a = 1.0 - fogAmount(length(toEye));
#endif
}
#else
out vec4 oColor;

void main() {
  vec4 color = vColor;
#ifdef SHADOWED
  color.rgb = mix(vShaded, color.rgb, sunShare(vShadowPlace));
#endif
#ifdef FOGGED
  color.a = 1.0 - fogAmount(length(vToEye));
#endif
  oColor = vec4(color.rgb, 1.0) * color.a;
}
#endif
