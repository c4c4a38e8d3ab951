// A lit box whose colour runs from one at the origin to another far from it.
uniform vec3 _Near;
uniform vec3 _Far;

void main()
{
    float light = 0.62 + 0.45 * dot(vData.xyz, normalize(vec3(-0.3, 0.85, -0.45)));
    vec3 color = mix(_Near, _Far, smoothstep(2.5, 6.5, length(vPosition)));
    fragColor = blended(vec4(color * light, vColor.a));
}
