// Depth alone, for the shadow map.

#include "mesh.glsl"

void main() {
#ifdef VERTEX
  placeVertex();
#elif defined(DISSOLVE) || defined(GROW)
  cutAway();
#endif
}
