// A sister world without rings.
#include "giant.glsl"

void main()
{
    // Beyond the halo's radius of 1.14 there is nothing but sky, whenever the world is more than a few pixels across.
    if (dot(vUv, vUv) >= 1.2996)
    {
        discard;
    }

    fragColor = seenFromAfar(giantAt(vUv));
}
