// Stands in for a blur: the scene sinks into shade, and lights drift out of focus in front of it. The shade is nearly
// black because a coloured haze would turn whatever is warm behind it to grey.
#include "scatter.glsl"

// A disc with a slightly brighter rim, as a lens draws a far light.
float defocused(vec2 p, float share, float softness)
{
    Speck light = scatter(p, 0.3);
    float away = length(light.offset) / mix(0.14, 0.34, light.random.y);
    float disc = saturate((1.0 - away) / softness) * (0.75 + 0.4 * away * away);
    return disc * saturate((share - light.random.z) / share);
}

void main()
{
    vec3 deep = vColor.rgb * vColor.rgb * vColor.rgb;
    deep *= deep;
    deep /= max(max(deep.r, deep.g), max(deep.b, 1e-3));
    vec3 warm = deep * 0.7 + deep.brg * vec3(0.55, 0.0, 0.3);
    vec3 cool = deep * 0.7 + deep.gbr * vec3(0.0, 0.38, 0.3);

    vec2 p = (gl_FragCoord.xy - 0.5 * uResolution) / sqrt(uResolution.x * uResolution.y);
    vec2 high = (vUv - vec2(0.08, 0.95)) * vec2(1.5, 1.2);
    vec2 low = (vUv - vec2(0.95, 0.02)) * vec2(1.5, 1.2);
    vec2 pools = 1.0 / (1.0 + 5.0 * vec2(dot(high, high), dot(low, low)));
    vec3 glow = cool * pools.x * pools.x + warm * pools.y * pools.y;

#ifdef FAINT
    float lights = 0.0;
#else
    float lights = defocused(p * 4.3 + uUnscaledTime * vec2(0.012, -0.02), 0.75, 0.3)
        + defocused(p.yx * 9.0 + 5.3 + uUnscaledTime * vec2(-0.03, -0.01), 0.45, 0.2);
#endif
    vec3 color = vec3(0.004, 0.004, 0.022) + glow * 0.25 + (glow * 0.32 + vec3(0.022, 0.026, 0.06)) * lights;
    fragColor = vec4(color + dither(), 0.48) * vColor.a;
}
