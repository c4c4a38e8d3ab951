// What the sky would look like far out of focus: two pools of the veil's colour in the dark.
void main()
{
    vec2 high = (vUv - vec2(0.25, 0.9)) * vec2(1.2, 1.1);
    vec2 low = (vUv - vec2(0.85, 0.1)) * vec2(1.5, 1.4);
    vec3 deep = vColor.rgb * vColor.rgb * vColor.rgb;
    deep *= deep;
    deep /= max(max(deep.r, deep.g), max(deep.b, 1e-3));

    vec3 color = vec3(0.01, 0.012, 0.03)
        + deep * 0.3 / (1.0 + 7.0 * dot(high, high))
        + deep * vec3(0.08, 0.12, 0.17) / (1.0 + 7.0 * dot(low, low));
    fragColor = blended(vec4(color + dither(), vColor.a * 0.8));
}
