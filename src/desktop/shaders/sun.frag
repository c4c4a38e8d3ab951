// The sun: "_Color1" burning towards white at its crown and sinking to "_Color2" at the horizon, in a narrow halo.
#include "gradient-sprite.glsl"

const float DISC = 0.84; // Of the sprite's width; the rest is halo.
const float RADIUS = 122.0; // In world units.

void main()
{
    vec2 p = (vUv * 2.0 - 1.0) / DISC;
    float radius = length(p);
    float disc = saturate((1.0 - radius) / fwidth(radius) + 0.5);

    // The gradient spans whatever part has risen.
    float altitude = abs(vPosition.y) / RADIUS;
    float height = saturate(altitude / max(altitude + 1.0 - p.y, 0.6));

    // Even a dim sun must outshine its sky.
    float peak = max(max(_Color1.r, _Color1.g), max(_Color1.b, 1e-3));
    vec3 hue = _Color1.rgb / peak;
    vec3 ember = hue * hue * vec3(1.0, 0.85, 1.0);
    vec3 body = mix(_Color2.rgb / peak * 1.3 + 0.3 * ember, ember, smoothstep(-0.1, 0.42, height));
    body = mix(body, hue, smoothstep(0.25, 0.7, height));
    body = mix(body, vec3(1.08, 1.04, 0.9), smoothstep(0.4, 1.25, height) * (0.6 + 0.35 * peak));
    body *= 0.98 + 0.1 * peak;

    float layer = altitude * 13.0 + 0.25 * sin(p.x * 1.7 + uTime * 0.1);
    float haze = smoothstep(0.25, 1.0, sin(layer * 3.1) * sin(layer * 1.3 + p.x * 0.6 + 1.0));
    body *= 1.0 - 0.22 * haze * saturate(1.0 - height * 1.7);

    float limb = exp((min(radius, 1.0) - 1.0) * 30.0) * (0.08 + 0.2 * height);
    float halo = saturate((1.0 / DISC - radius) / (1.0 / DISC - 1.0));
    vec3 color = mix((hue + 0.2) * halo * halo * halo * (0.15 + 0.45 * height), body + hue * limb, disc);

    // A faint sun, such as its reflection, deepens in colour instead of greying.
    float opacity = vColor.a * _AlphaScale;
    color = mix(ember * disc * 0.8, color, opacity * opacity);
    fragColor = vec4(color + dither(), disc) * opacity * opacity;
}
