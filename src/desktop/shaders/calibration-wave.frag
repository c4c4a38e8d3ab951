// A column of light that gathers towards a bright crest at its top.

void main()
{
    float pixelsBelowCrest = (1.0 - vUv.y) / max(abs(dFdy(vUv.y)), 1e-5);
    float pixelsWide = 1.0 / max(abs(dFdx(vUv.x)), 1e-5);
    float below = pixelsBelowCrest / pixelsWide;

    float across = vUv.x * 2.0 - 1.0;
    float sides = 1.0 - pow(abs(across), 10.0);
    float body = (0.55 * vUv.y * vUv.y + 0.7 * exp(-below * 5.0)) * (1.0 - 0.35 * across * across);
    float crest = exp(-below * 60.0);

    // The crest is far brighter than full, so that it shows even on the faint back of a wave.
    vec3 light = vColor.rgb * body + mix(vColor.rgb, vec3(1.0), 0.6) * crest * 6.0;
    float edges = sides * saturate(pixelsBelowCrest) * smoothstep(0.0, 0.12, vUv.y);
    fragColor = vec4(light * vColor.a * edges, 0.0);
}
