// The disc of a spiral galaxy: two glowing arms with lanes of dark dust along their inner edges, round a warm core.
uniform sampler2D _Noise;
uniform vec3 _Color1;
uniform vec3 _Color2;
uniform float _Winding;
uniform float _Seed;

vec3 noiseAt(vec2 point)
{
    return textureLod(_Noise, point + _Seed, 0.0).rgb - 0.5;
}

vec2 turned(vec2 point, float angle)
{
    return mat2(cos(angle), -sin(angle), sin(angle), cos(angle)) * point;
}

void main()
{
    vec2 point = vUv * 2.0 - 1.0;
    float radius = length(point);
    float twist = _Winding * log(radius + 0.1);

    // Noise that is partly wound up with the arms is drawn out along them. The finest fades before it can shimmer.
    vec2 wound = turned(point, twist * 0.45);
    float sharp = 1.0 - smoothstep(0.003, 0.012, length(fwidth(point)));
    vec3 broad = noiseAt(wound * 0.7);
    vec3 fine = noiseAt(turned(point, twist * 0.2) * 2.3 + broad.gb * 0.05) * (0.2 + 0.8 * sharp);
    fine += noiseAt(point * 8.3 + fine.rg * 0.08).gbr * 0.4 * (1.0 - smoothstep(0.001, 0.005, length(fwidth(point))));

    // With the arms unwound, twice the angle is 0 on either of them.
    vec2 along = turned(point, twist + broad.r * 0.9 + fine.r * 0.35) / max(radius, 1e-4);
    vec2 doubled = vec2(along.x * along.x - along.y * along.y, 2.0 * along.x * along.y);
    float arm = pow(saturate(0.5 + 0.5 * doubled.x), 2.6);
    float lane = pow(saturate(0.5 + 0.5 * dot(doubled, vec2(0.5, 0.866))), 9.0);

    float rim = 1.0 - smoothstep(0.45, 1.0, radius);
    float gas = (0.2 + 1.45 * arm) * exp(-radius * 1.7) * rim * saturate(0.8 + broad.g * 1.1 + fine.g * 1.1);
    float nurseries = arm * smoothstep(0.14, 0.48, fine.b + broad.b * 0.4) * smoothstep(0.12, 0.3, radius) * rim;
    float core = exp(-radius * 10.0);
    float dust = saturate(lane * (0.75 + fine.r * 2.2) + smoothstep(0.05, 0.35, -fine.b - broad.g * 0.5) * 0.45);
    dust *= smoothstep(0.03, 0.16, radius) * rim;

    vec3 light = mix(_Color1, _Color2, saturate(0.95 - radius * 4.2)) * gas * 1.7 + gas * gas * 0.4;
    light += _Color2 * nurseries * 1.3 + mix(_Color2, vec3(1.0), core) * core * 1.5;
    light *= 1.0 - dust * vec3(0.72, 0.84, 0.86);

    // Edge on, the disc would be a ragged line: it gives way to its stars before that.
    vec2 pixel = vec2(length(dFdx(point)), length(dFdy(point)));
    float openness = abs(determinant(mat2(dFdx(point), dFdy(point)))) / max(dot(pixel, pixel), 1e-20);
    float strength = vColor.a * smoothstep(0.03, 0.24, openness);

    // It thins out round the camera, which may fly right through it.
    float worldRadius = length(dFdx(vPosition)) / max(pixel.x, 1e-12);
    strength *= smoothstep(0.05, 0.45, distance(vPosition, uCameraPosition) / worldRadius);
    fragColor = vec4(1.0 - exp(-light * strength) + dither() * rim, rim * 0.6 * min(strength, 1.0));
}
