// A note's body on an upright quad: a lens of coloured light with a white-hot heart, in a halo. The vertex colour is
// its light (rgb) and its opacity (a).

const float BODY = 0.42; // Of the quad's half size.

void main()
{
    vec2 p = (vUv * 2.0 - 1.0) / BODY;
    float radius = length(p);
    float solid = saturate(0.5 + (1.0 - radius) / max(fwidth(radius), 1e-4));

    // Squaring deepens a pale colour. The lens is deepest underneath, which parts it from a note just behind.
    vec3 hue = vColor.rgb;
    vec3 deep = hue * hue / max(max(hue.r, hue.g), max(hue.b, 1e-3));
    vec3 body = mix(deep * hue * 0.8, hue * 1.1, saturate(0.55 + 0.6 * p.y));
    float heart = saturate(1.0 - length(p - vec2(0.0, 0.25)) / 0.85);
    float rim = saturate(radius * 6.0 - 5.0) * saturate(p.y + 0.3);
    body = mix(body, vec3(1.0), max(heart * heart * (3.0 - 2.0 * heart), 0.7 * rim));

    float near = saturate((1.0 - radius * BODY) / (1.0 - BODY));
    vec3 halo = deep * 0.75 * near * near * near;
    fragColor = mix(vec4(halo, 0.0), vec4(body, 1.0), solid) * vColor.a;
}
