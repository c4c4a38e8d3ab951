// A soft, lopsided patch of coloured light on the nebula.
uniform vec4 _TintColor;

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    float edge = saturate(1.0 - dot(p, p));
    p += 0.22 * sin(p.yx * 3.5 + vExtra.w * vec2(40.0, 73.0));
    float cover = edge * edge * exp(-dot(p, p) * 1.6);

    // Richer than the theme colour itself, which the bright gas washes out again.
    float peak = max(max(vColor.r, vColor.g), max(vColor.b, 1e-3));
    vec3 rich = vColor.rgb * sqrt(vColor.rgb / peak);
    rich *= 2.4 - 1.15 * dot(rich / peak, vec3(0.3, 0.6, 0.1)); // Blue needs more light than gold to shine as much.
    // The tint is the light left by the darkness, 0.65 at rest: a cloud dims with the sky behind it.
    fragColor = blended(vec4(rich * _TintColor.rgb * 1.35, vColor.a * cover));
}
