// The light that falls on the nebula: a bright belt round the sky, in hues that wander to either side of the tint.
uniform vec4 _Tint;
uniform float _Exposure;
uniform vec4 _Character; // As in nebula-matter.frag.

// A smooth field over the sphere in about [-1, 1], which changes over minutes.
float swell(vec3 direction, float phase)
{
    vec3 p = direction * 3.1 + phase + uTime * vec3(0.021, -0.017, 0.013);
    return dot(sin(p + 1.2 * sin(p.yzx * 1.4)), cos(p.zxy)) * 0.66;
}

vec3 turnHue(vec3 color, float angle)
{
    const vec3 GREY = vec3(0.57735);
    return max(mix(GREY * dot(GREY, color), color, cos(angle)) + cross(GREY, color) * sin(angle), 0.0);
}

void main()
{
    vec3 direction = normalize(vData.xyz);
    float phase = dot(_Character, vec4(3.0, 5.0, 7.0, 11.0));

    float slant = (_Character.w < 0.5 ? -1.0 : 1.0) * (0.2 + 0.5 * abs(_Character.w - 0.5));
    float offBelt = dot(direction, normalize(vec3(slant, 1.0, -0.14))) + 0.12 * swell(direction, phase);
    float strength = 0.42 + 0.75 * exp(-offBelt * offBelt * 14.0);
    strength *= 1.0 + 0.35 * swell(direction.zxy, phase + 2.0);

    float peak = max(max(_Tint.r, _Tint.g), max(_Tint.b, 1e-4));
    vec3 light = turnHue(_Tint.rgb / peak, 0.36 * swell(direction.yzx, phase + 4.0)) * pow(peak, 0.85) * _Exposure;
    fragColor = vec4(light * strength, 1.0);
}
