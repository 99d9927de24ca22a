// Wet mud, and the stripe that a jet leaves in it.

uniform vec4 uMudColor;
uniform sampler2D uWornPattern;
uniform float uWornScale;

struct Mud {
  vec3 albedo;
  vec3 normal;
  float wetness;
  float cover; // 0 where it is wiped away
  float stain; // the damp shadow that the mud's edge throws on the clean skin
};

Mud findMud(vec3 normal) {
#ifdef GROUND
  vec4 noise = texture(uNoise, vMudPlace.xz + vMudPlace.y);
  vec3 tilt = vec3(noise.g - 0.5, 0.0, noise.b - 0.5);
#else
  vec3 weights = axisWeights();
  vec4 side = texture(uNoise, vMudPlace.zy), top = texture(uNoise, vMudPlace.xz), front = texture(uNoise, vMudPlace.xy);
  vec4 noise = side * weights.x + top * weights.y + front * weights.z;
  vec3 tilt = vec3(0.0, side.bg - 0.5) * weights.x + vec3(top.g - 0.5, 0.0, top.b - 0.5) * weights.y
    + vec3(front.gb - 0.5, 0.0) * weights.z;
#endif
  float height = noise.r;

  // The hollows hold flat, dark puddles, and the heights have dried to paler blotches.
  float puddle = 1.0 - smoothstep(0.3, 0.335, height);
  float crust = smoothstep(0.55, 0.58, noise.a * 0.5 + height * 0.55);
  tilt *= mix(2.3, 0.25, puddle);

  Mud mud;
  mud.albedo = uMudColor.rgb * mix(vec3(1.06, 1.0, 0.94), vec3(1.36, 1.34, 1.22), height);
  mud.albedo *= mix(vec3(1.0), vec3(1.11, 1.15, 1.17), crust) * mix(vec3(1.0), vec3(0.83, 0.8, 0.8), puddle);
#ifndef GROUND
  // A thinner, paler coat, so that things can be made out against muddy ground.
  mud.albedo *= vec3(1.24, 1.33, 1.36);
  tilt *= 0.7;
#endif
#ifdef WORN
  // The old skin shows, dull with dust, between splashes of mud.
#ifdef WORNPATTERN
  vec3 old = patterned(uWornPattern, uWornScale);
#else
  vec3 old = vColor.rgb;
#endif
  float splash = smoothstep(0.5, 0.53, height);
  mud.albedo = mix(mix(old * uMudColor.rgb, vec3(0.5, 0.38, 0.27), 0.55), mud.albedo * vec3(0.36, 0.21, 0.11), splash);
  tilt *= 0.25 + 0.75 * splash;
#endif
  mud.wetness = 1.0 - 0.2 * crust;
  mud.cover = 1.0;
  mud.stain = 0.0;

#ifdef MASKED
  // Lumps hold on longer than hollows, which frays the edge.
  float mask = texture(uMask, vMaskUv).r;
  float depth = mask + ((height - 0.5) * 2.4 + (noise.g - noise.b) * 2.2) * mask * (1.0 - mask);
  mud.cover = smoothstep(0.36, 0.5, depth);
  mud.stain = smoothstep(0.02, 0.45, depth);
  // The edge is a wet, rounded lip that leans over the clean side.
  float lip = 1.0 - smoothstep(0.55, 0.97, depth);
  vec3 inward = dFdx(vToEye) * dFdx(depth) + dFdy(vToEye) * dFdy(depth);
  tilt -= inward * inversesqrt(dot(inward, inward) + 1e-14) * lip * 0.8;
  mud.albedo *= 1.0 - lip * vec3(0.16, 0.21, 0.24);
#ifdef WORN
  mud.albedo = mix(mud.albedo, vec3(0.92, 0.98, 1.0), smoothstep(0.55, 0.8, lip)); // a rim of lather
#endif
  mud.wetness = max(mud.wetness, lip);
#endif
  mud.normal = normalize(normal - tilt);
  return mud;
}

// The glints of a wet surface. They come from a light of their own, above and beyond, because the sun stands
// behind the player and would show none on the ground.
vec3 wetGlint(vec3 normal, vec3 toEye) {
  float aligned = dot(normal, normalize(toEye + vec3(-0.75, 1.5, -0.1)));
  return vec3(1.0, 0.95, 0.88) * smoothstep(0.982, 0.999, aligned) * 0.66 + vec3(0.2, 0.12, 0.05) * peak(aligned, 14.0);
}
