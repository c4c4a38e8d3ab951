// A far star as a lens sees it: a hot point with four fine spikes.
void main()
{
    vec2 point = abs(vUv * 2.0 - 1.0);
    vec2 spikes = saturate(1.0 - point.yx / (0.012 + fwidth(point.yx))) * pow(saturate(1.0 - point), vec2(2.0));
    float core = exp(-dot(point, point) * 45.0);
    fragColor = vec4((vColor.rgb * (spikes.x + spikes.y) + mix(vColor.rgb, vec3(1.0), core) * core * 0.8) * vColor.a, 0.0);
}
