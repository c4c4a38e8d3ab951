// A sister world whose rings pass behind it above and in front of it below.
#include "giant.glsl"

vec4 ringsAt(vec2 p)
{
    vec3 point = vec3(p.x, p.y, p.y / _Rings.y);
    float radius = length(point.xz);
    float across = (radius - 1.3) / (_Rings.x - 1.3);
    float blur = fwidth(across);
    float grooves = sin(across * 9.0 + _Rings.z) * 0.3 + sin(across * 31.0 + _Rings.z * 3.0) * 0.2 * saturate(1.0 - blur * 9.0);
    float gap = saturate(abs(across - 0.66) / (blur + 0.02) - 0.4);
    float cover = saturate(min(across * 0.3, 1.0 - across) / blur) * (0.66 + grooves) * gap;
    float lit = 0.95 + 0.35 * point.x * _Light.x / radius;
    return vec4(mix(_Color2.rgb, vec3(1.0), 0.25) * lit, 0.6) * cover;
}

void main()
{
    vec4 giant = giantAt(vUv);
    vec4 rings = ringsAt(vUv) * (vUv.y > 0.0 ? 1.0 - giant.a : 1.0);
    fragColor = seenFromAfar(rings + giant * (1.0 - rings.a));
}
