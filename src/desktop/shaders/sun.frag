// The sun: "_Color1" at its crown and "_Color2" at its foot, crossed by thin haze, in a narrow halo.
#include "gradient-sprite.glsl"

const float DISC = 0.8; // Of the sprite's width; the rest is halo.

void main()
{
    vec2 p = (vUv * 2.0 - 1.0) / DISC;
    float radius = length(p);
    float disc = saturate((1.0 - radius) / fwidth(radius) + 0.5);
    float height = saturate(p.y * 0.5 + 0.5);

    // Even a dim sun must outshine its sky.
    float peak = max(max(_Color1.r, _Color1.g), max(_Color1.b, 1e-3));
    float lift = pow(peak, -0.75);
    vec3 bright = _Color1.rgb * lift;
    vec3 ember = bright * bright / (peak * lift);
    vec3 body = mix(_Color2.rgb * lift * 1.5 + 0.55 * ember, ember * 1.3, smoothstep(0.0, 0.45, height));
    body = mix(body, bright * 1.15, smoothstep(0.2, 0.65, height));
    body += vec3(0.5, 0.36, 0.3) * (0.4 + 0.6 * peak) * height * height;

    float altitude = abs(vPosition.y) * 0.1 + 0.25 * sin(p.x * 1.7 + uTime * 0.1);
    float haze = smoothstep(0.25, 1.0, sin(altitude * 3.1) * sin(altitude * 1.3 + p.x * 0.6 + 1.0));
    body *= 1.0 - 0.16 * haze * saturate(1.0 - altitude * 0.1);

    float limb = exp((min(radius, 1.0) - 1.0) * 26.0) * (0.1 + 0.25 * height);
    float halo = saturate((1.0 / DISC - radius) / (1.0 / DISC - 1.0));
    vec3 color = mix((bright + 0.25) * halo * halo * halo * (0.2 + 0.45 * height), body + bright * limb, disc);

    // A faint sun, such as its reflection, deepens in colour instead of greying; a glaring one spills into white.
    float opacity = vColor.a * _AlphaScale;
    color = mix(ember * disc, color, opacity * opacity);
    color += 0.42 * max(max(color.r, max(color.g, color.b)) - 1.15, 0.0);
    fragColor = vec4(color + dither(), disc) * opacity * sqrt(opacity);
}
