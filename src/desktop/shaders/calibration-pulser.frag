// A small sun with a white rim, in a halo that a few fine rings run through.

const float RADIUS = 0.4;

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    float r = length(p);
    float pixel = fwidth(r);

    float inside = saturate((RADIUS - r) / pixel + 0.5);
    float towardsRim = pow(min(r / RADIUS, 1.0), 3.0);
    vec3 ball = mix(vec3(1.0), vColor.rgb, 0.15 + 0.85 * smoothstep(0.0, 1.3 * RADIUS, length(p - vec2(-0.08, 0.12))));
    ball = mix(ball, vec3(1.0), 0.55 * pow(towardsRim, 5.0));

    float outwards = saturate((r - RADIUS) / (1.0 - RADIUS));
    float fall = 1.0 - outwards;
    float ring = saturate(1.0 - abs(fract(outwards * 5.0 + 0.5) - 0.5) * (1.0 - RADIUS) / 5.0 / pixel);
    vec3 glow = mix(vec3(0.22, 0.3, 1.0), vColor.rgb, fall * fall);
    vec3 halo = glow * (0.8 * pow(fall, 3.0) + 0.35 * ring * fall);

    fragColor = vec4(mix(halo, ball, inside) + dither() * fall, inside) * vColor.a;
}
