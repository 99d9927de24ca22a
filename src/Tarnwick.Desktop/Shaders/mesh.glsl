// What the picture and the shadow map share: a mesh's vertices, and the effects that cut pieces out of it.

#if defined(MUD) || defined(PATTERNED) || defined(FILL) || defined(DISSOLVE) || defined(GROW)
#define NEEDS_LOCAL
VARYING vec3 vLocal;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aSurface; // uv, patterned, glow
#ifdef INSTANCED
layout(location = 4) in mat4 aModel;
layout(location = 8) in vec4 aTint;
#define MODEL aModel
#else
uniform mat4 uModel;
#define MODEL uModel
#endif
uniform mat4 uViewProjection;
uniform mat4 uShadowMatrix;

vec3 placeVertex() {
  vec4 world = MODEL * vec4(aPosition, 1.0);
  gl_Position = uViewProjection * world;
#ifdef NEEDS_LOCAL
  vLocal = aPosition;
#endif
  return world.xyz;
}

// Dividing by the squared scale keeps normals true on a stretched mesh.
vec3 worldNormal() {
  mat3 axes = mat3(MODEL);
  vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
  return normalize(axes * (aNormal / max(squares, 1e-10)));
}

// A little off the surface, which would otherwise speckle itself with shadow.
vec3 shadowPlace(vec3 world, vec3 normal) {
  return (uShadowMatrix * vec4(world + normal * 0.08, 1.0)).xyz * 0.5 + 0.5;
}
#else
uniform sampler2D uNoise;
uniform vec4 uEffectAxis;
uniform vec4 uEffectColor;
uniform float uEffectAmount;

// Discards what has crumbled or not yet grown, and gives the strength of the glowing edge beside it.
float cutAway() {
#if defined(DISSOLVE)
  float blotch = texture(uNoise, (vLocal.xy + vLocal.z * vec2(0.62, 0.47)) * 0.3).a;
  float spare = (clamp(blotch, 0.15, 0.85) - mix(0.08, 0.86, uEffectAmount)) / 0.07;
#elif defined(GROW)
  float spare = (uEffectAmount * 1.06 - 0.001 - dot(uEffectAxis, vec4(vLocal, 1.0))) / 0.06;
#else
  float spare = 1.0;
#endif
  if (spare < 0.0) discard;
  return 1.0 - smoothstep(0.5, 1.0, spare);
}
#endif
