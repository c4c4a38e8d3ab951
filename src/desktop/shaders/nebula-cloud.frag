// A soft, lopsided patch of coloured light on the nebula.
uniform vec4 _TintColor;

void main()
{
    vec2 p = vUv * 2.0 - 1.0;
    float edge = saturate(1.0 - dot(p, p));
    p += 0.22 * sin(p.yx * 3.5 + vExtra.w * vec2(40.0, 73.0));
    float cover = edge * edge * exp(-dot(p, p) * 1.6);
    fragColor = blended(vec4(vColor.rgb * 1.55 * pow(_TintColor.rgb, vec3(0.3)), vColor.a * cover));
}
