// Day breaking over the rim of a planet, across the whole display. vColor.r is how far the sun has come.

void main()
{
    float day = vColor.r;
    vec2 p = (gl_FragCoord.xy - vec2(0.5 * uResolution.x, 0.0)) / uResolution.y;

    const float rim = 0.17;
    const float radius = 1.9;
    float altitude = length(p - vec2(0.0, rim - radius)) - radius;
    float above = abs(altitude);
    float nearSun = 1.0 / (1.0 + 7.0 * p.x * p.x);
    float haze = 1.0 / (1.0 + 5.0 * above);
    haze *= haze;
    float air = haze * haze * haze;

    vec3 sky = vec3(0.012, 0.014, 0.06)
        + vec3(0.2, 0.13, 0.56) * haze * (0.75 + 0.45 * day)
        + vec3(1.0, 0.36, 0.28) * air * nearSun * (0.12 + 0.8 * day);
    vec3 ground = vec3(0.008, 0.01, 0.04) + vec3(0.13, 0.1, 0.3) * air * (0.4 + day * nearSun);
    float inSky = saturate(altitude * uResolution.y + 0.5);
    vec3 color = mix(ground, sky, inSky);

    color += mix(vec3(0.3, 0.55, 1.0), vec3(1.0, 0.8, 0.5), day * nearSun) * nearSun * 0.75 / (1.0 + 260.0 * above);
    vec2 fromSun = (p - vec2(0.0, rim - 0.012 + 0.022 * day)) * vec2(0.75, 1.0);
    color += vec3(1.0, 0.8, 0.55) * day * day * mix(0.3, 1.0, inSky) * 1.5 / (1.0 + 1500.0 * dot(fromSun, fromSun));

    fragColor = blended(vec4(color + dither(), vColor.a));
}
