// What shape.frag makes of a sprite that is all halo, at a fraction of the cost.
#include "shape.glsl"

void main()
{
    float near = saturate((1.0 - length(vUv * 2.0 - 1.0)) / max(1.0 - vData.y, 1e-4));
    fragColor = brushed(vec4(vColor.rgb, vColor.a * vData.w * near * near * near));
}
