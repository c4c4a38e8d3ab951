// A note's body on an upright quad: a lens of coloured light with a white-hot heart, in a halo.
uniform vec4 _Color;
uniform vec4 _EmissionColor;

const float BODY = 0.46; // Of the quad's half size.

void main()
{
    vec2 p = (vUv * 2.0 - 1.0) / BODY;
    float radius = length(p);
    float solid = saturate(0.5 + (1.0 - radius) / max(fwidth(radius), 1e-4));

    vec3 hue = _EmissionColor.rgb;
    float heart = saturate(1.0 - length(p - vec2(0.0, 0.22)) / 0.85);
    vec3 body = mix(hue * (0.92 + 0.2 * p.y), vec3(1.0), 0.9 * heart * heart * (3.0 - 2.0 * heart));

    float near = saturate((1.0 - radius * BODY) / (1.0 - BODY));
    vec3 halo = hue * 0.6 * near * near * near;
    fragColor = mix(vec4(halo, 0.0), vec4(body, 1.0), solid) * _Color.a;
}
