// A plain mesh lit at its vertices. Where triangles are small or the light even, that looks the same as lighting every
// pixel, at a fraction of the cost. Shadow and fog are found at the vertices too, unless asked for by name.

#include "air.glsl"
#include "mesh.glsl"
#include "light.glsl"

// Along the edge of a tiny triangle, a pixel's centre may lie far outside it.
#if defined(SHADOWED) || defined(FOGGED)
#define COLOR VARYING
#else
#define COLOR centroid VARYING
#endif

COLOR vec3 vColor;
#ifdef SHADOWED
COLOR vec3 vShaded;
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

vec3 colorAt(vec3 world, vec3 normal, float sun) {
  float range = distance(uEye, world);
  vec3 toEye = (uEye - world) / range;
  vec3 albedo = aColor.rgb * uColor.rgb;
  vec3 color = mix(shade(albedo, normal, toEye, sun, uGloss, RimStrength), albedo, aSurface.w);
  color = mix(color, uFlash.rgb, uFlash.a);
#ifndef FOGGED
  color = mix(color, skyColor(-toEye.y), fogAmount(range));
#endif
  return color;
}

void main() {
  vec3 world = placeVertex();
  vec3 normal = worldNormal();
  vec3 place = shadowPlace(world, normal);
#ifdef SHADOWED
  vColor = colorAt(world, normal, 1.0);
  vShaded = colorAt(world, normal, 0.0);
  vShadowPlace = place;
#else
  vColor = colorAt(world, normal, mix(1.0, texture(uShadows, place), uShadowStrength * (1.0 - shadowFade(place))));
#endif
#ifdef FOGGED
  vToEye = uEye - world;
#endif
}
#else
out vec4 oColor;

void main() {
  vec3 color = vColor;
#ifdef SHADOWED
  color = mix(vShaded, color, sunShare(vShadowPlace));
#endif
#ifdef FOGGED
  float nearness = inversesqrt(dot(vToEye, vToEye));
  color = mix(color, skyColor(-vToEye.y * nearness), fogAmount(1.0 / nearness));
#endif
  oColor = vec4(color, 1.0);
}
#endif
