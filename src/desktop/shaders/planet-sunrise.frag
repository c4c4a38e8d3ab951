// The night side of a planet seen from orbit, with the sun just rising over its rim. It is drawn on an upright quad in
// front of "_Viewpoint"; lengths are tangents of the angle from straight ahead.
uniform sampler2D _Terrain;
uniform vec3 _Viewpoint;

const float RADIUS = 1.75;
const vec2 SUN = vec2(0.0, -0.17);
const vec3 EMBER = vec3(1.0, 0.52, 0.34);
const vec3 VIOLET = vec3(0.42, 0.26, 1.0);
const vec3 AZURE = vec3(0.2, 0.5, 1.0);

vec3 ground(vec2 onDisc, vec3 twilight)
{
    float towardsViewer = sqrt(saturate(1.0 - dot(onDisc, onDisc)));
    vec2 place = vec2(onDisc.x, towardsViewer - uTime * 0.0016);
    vec3 broad = textureLod(_Terrain, place * 1.1, 0.0).rgb - 0.5;
    vec3 fine = textureLod(_Terrain, place * 4.7 + broad.gb * 0.25, 0.0).rgb - 0.5;

    float clouds = smoothstep(-0.12, 0.26, broad.b + fine.b * 0.6);
    float lit = exp(-towardsViewer * 6.5);
    return vec3(0.008, 0.008, 0.03) + twilight * lit * (0.3 + 1.25 * clouds) + vec3(0.035, 0.035, 0.1) * clouds;
}

void main()
{
    vec2 sight = (vPosition.xy - _Viewpoint.xy) / (vPosition.z - _Viewpoint.z);
    vec2 onDisc = (sight - SUN) / RADIUS + vec2(0.0, 1.0);
    float height = (length(onDisc) - 1.0) * RADIUS;
    float solid = saturate(0.5 - height / fwidth(height));

    vec2 fromSun = sight - SUN;
    float near = 1.0 / (1.0 + 16.0 * fromSun.x * fromSun.x);
    vec3 twilight = mix(VIOLET * 0.75, EMBER * 1.1, near * near);

    // The air: a white-hot line on the rim, a warm band above it, and a wide blue haze.
    float fall = abs(height) * (height < 0.0 ? 2.2 : 1.0);
    vec3 light = mix(AZURE + 0.25, vec3(1.0, 0.9, 0.8), near) * exp(-fall * 300.0) * (0.45 + 0.6 * near)
        + twilight * exp(-fall * 62.0) * 0.75
        + mix(AZURE, VIOLET, near) * exp(-fall * 16.0) * (0.2 + 0.2 * near);

    float shimmer = 1.0 + 0.08 * sin(uTime * 0.9);
    float away = length(fromSun - vec2(0.0, 0.003)) / shimmer;
    light += vec3(1.0, 0.94, 0.86) * 2.2 * exp(-away * 75.0) + EMBER * 0.55 * exp(-away * 13.0);
    light += vec3(1.0, 0.8, 0.8) * 0.5 * exp(-abs(fromSun.y) * 330.0 - abs(fromSun.x) * 5.0);

    // Nothing may be left of the light at the quad's upper edge.
    light *= 1.0 - smoothstep(0.72, 1.0, vUv.y);
    fragColor = vec4(ground(onDisc, twilight) * solid + light + dither(), solid);
}
