// A surface under one soft light from above, with a glow of its own.
uniform vec4 _Color;
uniform vec4 _EmissionColor;

const vec3 TO_LIGHT = normalize(vec3(-0.4, 0.8, -0.45));

void main()
{
    float light = 0.55 + 0.45 * dot(normalize(vData.xyz), TO_LIGHT);
    vec4 color = _Color * vColor;
    fragColor = blended(vec4(color.rgb * light + _EmissionColor.rgb, color.a));
}
