// A mesh's surface, in as many variants as materials have features.

#include "air.glsl"
#include "mesh.glsl"

VARYING vec4 vColor;
VARYING vec3 vToEye;
#ifdef LIT
VARYING vec4 vNormalAndGlow;
#endif
#if defined(TEXTURED) || defined(BAND)
VARYING vec2 vUv;
#endif
#if defined(MUD) || defined(PATTERNED)
VARYING vec3 vLocalNormal;
#endif
#if defined(PATTERNED) || defined(WORNPATTERN)
VARYING float vPatterned;
#endif
#ifdef MUD
VARYING vec3 vMudPlace;
#endif
#ifdef MASKED
VARYING vec2 vMaskUv;
#endif
#ifdef SHADOWED
VARYING vec3 vShadowPlace;
#endif

#ifdef VERTEX
uniform mat4 uMaskMatrix;
uniform vec4 uTextureTransform;

void main() {
  vec3 world = placeVertex();
  vec3 normal = worldNormal();
  vToEye = uEye - world;
  vColor = aColor;
#ifdef INSTANCED
  vColor *= aTint;
#endif
#ifdef LIT
  vNormalAndGlow = vec4(normal, aSurface.w);
#endif
#if defined(TEXTURED)
  vUv = aSurface.xy * uTextureTransform.xy + uTextureTransform.zw;
#elif defined(BAND)
  vUv = aSurface.xy;
#endif
#if defined(MUD) || defined(PATTERNED)
  vLocalNormal = aNormal;
#endif
#if defined(PATTERNED) || defined(WORNPATTERN)
  vPatterned = aSurface.z;
#endif
#if defined(GROUND)
  vMudPlace = world * 0.1;
#elif defined(WORN)
  vMudPlace = aPosition * 0.5;
#elif defined(MUD)
  vMudPlace = aPosition * 0.22;
#endif
#ifdef MASKED
  vMaskUv = (uMaskMatrix * vec4(aPosition, 1.0)).xy;
#endif
#ifdef SHADOWED
  vShadowPlace = shadowPlace(world, normal);
#endif
}
#else
uniform vec4 uColor;
uniform vec4 uFlash;
uniform float uGloss;
uniform float uPatternScale;
uniform float uTime;
uniform sampler2D uPicture;
uniform sampler2D uPattern;
uniform sampler2D uMask;
out vec4 oColor;

#if defined(MUD) || defined(PATTERNED)
// The share that a map laid along each axis has in this spot.
vec3 axisWeights() {
  vec3 weights = vLocalNormal * vLocalNormal;
  weights *= weights;
  weights *= weights;
  return weights / (weights.x + weights.y + weights.z);
}
#endif

#if defined(PATTERNED) || defined(WORNPATTERN)
// The mesh's own colour, or the pattern where it takes one.
vec3 patterned(sampler2D map, float scale) {
  vec3 place = vLocal * scale;
#ifdef GROUND
  vec3 pattern = texture(map, place.xz).rgb;
#else
  vec3 weights = axisWeights();
  vec3 pattern = texture(map, place.zy).rgb * weights.x + texture(map, place.xz).rgb * weights.y
    + texture(map, place.xy).rgb * weights.z;
#endif
  return mix(vColor.rgb, pattern, vPatterned);
}
#endif

// Far off, a texel of the shadow map is smaller than a pixel and needs no blurring. Ground is near as well as far.
#if defined(FOGGED) && !defined(GROUND)
#define CRISP_SHADOW
#endif
#include "light.glsl"
#ifdef MUD
#include "mud.glsl"
#endif

vec4 skinColor() {
  vec4 color = vColor;
#ifdef PATTERNED
  color.rgb = patterned(uPattern, uPatternScale);
#endif
  color *= uColor;
#ifdef TEXTURED
  vec4 texel = texture(uPicture, vUv);
  color *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#if defined(FILL)
  float along = dot(uEffectAxis, vec4(vLocal, 1.0));
  float filled = clamp((uEffectAmount * 1.02 - 0.01 - along) / max(fwidth(along), 0.005) + 0.5, 0.0, 1.0);
  color = mix(color, uEffectColor, filled);
#elif defined(BAND)
  float band = 1.0 - smoothstep(0.03, 0.14, abs(vUv.y - mix(-0.14, 1.14, uEffectAmount)));
  color = mix(color, vec4(uEffectColor.rgb, 1.0), band * uEffectColor.a);
#endif
  return color;
}

#ifdef LIT
vec4 litColor(vec4 skin, vec3 toEye) {
  vec3 normal = normalize(vNormalAndGlow.xyz);
#ifdef TWOSIDED
  normal = gl_FrontFacing ? normal : -normal;
#endif
#ifdef SHADOWED
  float sun = sunShare(vShadowPlace);
#else
  float sun = 1.0;
#endif

#if !defined(MUD)
  return vec4(mix(shade(skin.rgb, normal, toEye, sun, uGloss, RimStrength), skin.rgb, vNormalAndGlow.w), skin.a);
#else
  Mud mud = findMud(normal);
#ifdef MASKED
  skin.rgb *= 1.0 - mud.stain * vec3(0.16, 0.23, 0.29);
#endif
  vec4 color = mix(skin, vec4(mud.albedo, uMudColor.a), mud.cover);
  normal = normalize(mix(normal, mud.normal, mud.cover));
  color.rgb = shade(color.rgb, normal, toEye, sun, mix(max(uGloss, 0.7), 0.1, mud.cover), RimStrength * (1.0 - 0.8 * mud.cover));
  vec3 shine = wetGlint(normal, toEye) * mud.wetness * mud.cover * (0.4 + 0.6 * sun);
#ifdef MASKED
  // Freshly washed skin gleams: a streak of light slides across it.
  float streak = abs(fract(dot(vMudPlace, vec3(1.1, 0.9, 0.8)) - uTime * 0.45) - 0.5);
  shine += (1.0 - smoothstep(0.02, 0.09, streak)) * (1.0 - mud.stain) * 0.3;
  color.rgb = mix(color.rgb, skin.rgb, vNormalAndGlow.w * (1.0 - mud.cover));
#endif
  return vec4(lighten(color.rgb, shine), color.a);
#endif
}
#endif

void main() {
  float nearness = inversesqrt(dot(vToEye, vToEye));
  vec3 toEye = vToEye * nearness;
  vec4 color = skinColor();
#ifdef LIT
  color = litColor(color, toEye);
#endif
#if defined(DISSOLVE) || defined(GROW)
  // The inside shows through the cut, in the edge's colour, so that the mesh seems solid.
  color.rgb = mix(color.rgb, uEffectColor.rgb, max(cutAway(), gl_FrontFacing ? 0.0 : 0.85));
#endif
  color.rgb = mix(color.rgb, uFlash.rgb, uFlash.a);

#ifdef FOGGED
  float fog = fogAmount(1.0 / nearness);
#else
  float fog = 0.0;
#endif
#ifdef BLENDED
  oColor = vec4(color.rgb, 1.0) * color.a * (1.0 - fog);
#else
  oColor = vec4(color.rgb, 1.0) * (1.0 - fog);
#endif
}
#endif
