// A sister world without rings.
#include "giant.glsl"

void main()
{
    fragColor = seenFromAfar(giantAt(vUv));
}
