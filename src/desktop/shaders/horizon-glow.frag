// A band of light that is "_Color2" along its bottom edge and fades through "_Color1" upwards and to both sides.
#include "gradient-sprite.glsl"

void main()
{
    float across = vUv.x * 2.0 - 1.0;
    float height = saturate(vUv.y);
    float near = (1.0 - height) / (1.0 + height * _Rate) * saturate(1.0 - across * across);
    vec4 color = vec4(mix(_Color1.rgb, _Color2.rgb, saturate(near * 3.0)), mix(_Color1.a, _Color2.a, near));

    // Lifted by night, so that the horizon is never lost.
    color.rgb *= inversesqrt(max(max(_Color2.r, _Color2.g), max(_Color2.b, 1e-3)));
    fragColor = glowing(color);
}
