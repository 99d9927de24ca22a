// Wet mud, and the stripe that a jet leaves in it.

uniform vec4 uMudColor;

struct Mud {
  vec3 albedo;
  vec3 normal;
  float wetness;
  float cover; // 0 where it is wiped away
  float stain; // the damp shadow that the mud's edge throws on the clean skin
};

Mud findMud(vec3 normal) {
  // The map is laid along whichever axis the surface faces most.
  vec3 facing = abs(vLocalNormal);
  bool isFloor = facing.y >= max(facing.x, facing.z);
  bool isSide = !isFloor && facing.x > facing.z;
  vec2 place = isFloor ? vMudPlace.xz : isSide ? vMudPlace.zy : vMudPlace.xy;
  vec4 noise = texture(uNoise, place);
  float height = noise.r;

  // The hollows hold puddles: flat, dark and mirror-wet. The heights dry to a warmer brown.
  float puddle = 1.0 - smoothstep(0.27, 0.34, height);
  float crust = smoothstep(0.53, 0.6, noise.a * 0.6 + height * 0.45);
  vec2 slope = (noise.gb - 0.5) * mix(4.4, 0.7, puddle);

  Mud mud;
  mud.albedo = uMudColor.rgb * mix(vec3(0.9, 0.86, 0.84), vec3(1.26, 1.25, 1.16), height);
  mud.albedo *= mix(vec3(1.0), vec3(1.15, 1.18, 1.17), crust) * mix(vec3(1.0), vec3(0.84, 0.8, 0.8), puddle);
  mud.wetness = 1.0 - 0.45 * crust;
  mud.cover = 1.0;
  mud.stain = 0.0;
  vec3 tilt = isFloor ? vec3(slope.x, 0.0, slope.y) : isSide ? vec3(0.0, slope.y, slope.x) : vec3(slope, 0.0);

#ifdef MASKED
  // Lumps hold on longer than hollows, which frays the edge.
  float mask = texture(uMask, vMaskUv).r;
  float depth = mask + (height + noise.a - 1.0) * 1.5 * mask * (1.0 - mask);
  mud.cover = smoothstep(0.36, 0.5, depth);
  mud.stain = smoothstep(0.02, 0.45, depth);
  // The edge is a wet, rounded lip that leans over the clean side.
  float lip = 1.0 - smoothstep(0.55, 0.97, depth);
  vec3 inward = dFdx(vToEye) * dFdx(depth) + dFdy(vToEye) * dFdy(depth);
  tilt -= inward * inversesqrt(dot(inward, inward) + 1e-14) * lip * 0.8;
  mud.albedo *= 1.0 - lip * vec3(0.16, 0.21, 0.24);
  mud.wetness = max(mud.wetness, lip);
#endif
  mud.normal = normalize(normal - tilt);
  return mud;
}

// The glints of a wet surface. They come from a light of their own, above and beyond, because the sun stands
// behind the player and would show none on the ground.
vec3 wetGlint(vec3 normal, vec3 toEye) {
  float aligned = dot(normal, normalize(toEye + vec3(-0.3, 1.5, 0.1)));
  return vec3(1.0, 0.93, 0.82) * (smoothstep(0.984, 0.995, aligned) * 0.5 + peak(aligned, 14.0) * 0.09);
}
