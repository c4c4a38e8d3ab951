// The sky is light times matter. The light is the soft, coloured sky layer; the matter is a sharp picture of gas and
// dust, baked once for each theme by nebula-matter.frag.
uniform sampler2D _Matter;

// The half of the sky round +z, by a stereographic map, which keeps shapes true.
vec4 matterAhead(vec3 direction)
{
    vec2 plane = direction.xy / max(1.0 + direction.z, 0.5) + vec2(0.09, 0.05) + uTime * vec2(0.0007, -0.0003);
    return texture(_Matter, plane * vec2(0.72, 1.44));
}

vec3 litNebula(vec3 light, vec4 matter, float exposure)
{
    matter *= matter;

    // Where two colours of light meet they would make grey.
    light -= 0.62 * min(light.r, min(light.g, light.b));

    // Thin gas is deeper and bluer than the light, thick gas is its colour, and lit edges burn towards a warm white.
    vec3 deep = light * vec3(0.58, 0.38, 0.9) + light.bbr * vec3(0.02, 0.08, 0.2) + vec3(0.0, 0.0, 0.1 * light.g);
    vec3 hot = light + dot(light, vec3(0.33)) * vec3(1.1, 0.85, 0.6);
    vec3 color = deep * (0.12 + 1.7 * matter.g) + light * 3.6 * matter.r + hot * 3.2 * matter.b + 0.55 * matter.a;
    color *= exposure;
    color.g *= saturate(0.72 + 0.7 * color.g); // Dim orange would be brown; this makes it crimson.
    return color / sqrt(1.0 + color * color);
}
