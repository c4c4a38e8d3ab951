// A star: a core never smaller than a pixel, a halo, and four rays once there is room for them.
void main()
{
    vec2 p = abs(vUv * 2.0 - 1.0);
    float pixel = fwidth(vUv.x) * 2.0;
    float radius = length(p);
    float core = exp(-radius * radius / max(0.006, 0.55 * pixel * pixel));
    float near = saturate(1.0 - radius);
    float rays = saturate(1.0 - min(p.x, p.y) / pixel) * saturate(1.0 - pixel * 5.0);
    float glow = near * near * (0.3 * near * near * near + 0.55 * rays);
    fragColor = vec4((mix(vColor.rgb, vec3(1.0), 0.5) * core + vColor.rgb * glow) * vColor.a, 0.0);
}
