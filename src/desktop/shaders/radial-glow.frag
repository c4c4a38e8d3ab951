// A glow that is "_Color2" at its heart and fades through "_Color1" to nothing.
#include "gradient-sprite.glsl"

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    float away = dot(p, p);
    float near = saturate(1.0 - away) / (1.0 + away * _Rate);
    fragColor = glowing(vec4(mix(_Color1.rgb, _Color2.rgb, near), near * near));
}
