// A planet or moon. The including file names its five colours and, for the detailed form, defines DETAILED, or FAINT
// for the form seen through a pane, which leaves out what could hardly show through it: a pane lets through less than a
// sixteenth, so that all but its outline and its day and night would change a pixel behind it by a level or two at most.
// A moon is chosen by CRATERED and not by a uniform, since software OpenGL would work out both kinds for every pixel.
#include "sphere.glsl"
#include "planet-glow.glsl"

uniform sampler2D _Terrain;
uniform vec4 _Seed;
uniform vec3 _GlowColor;

// Three fields of noise around zero, projected onto the ball from three sides with their contrast kept.
vec3 terrain(vec3 point, vec3 sides)
{
    return textureLod(_Terrain, point.yz + _Seed.xy, 0.0).rgb * sides.x
        + textureLod(_Terrain, point.zx + _Seed.yz, 0.0).rgb * sides.y
        + textureLod(_Terrain, point.xy + _Seed.zx, 0.0).rgb * sides.z
        - 0.5 * (sides.x + sides.y + sides.z);
}

// Small features. The finest fade out as the planet shrinks on the screen, before they can shimmer.
vec3 fineTerrain(vec3 point, vec3 sides)
{
    float grain = 0.3 * (1.0 - smoothstep(0.004, 0.012, length(fwidth(point))));
    return terrain(point * 1.3, sides) + terrain(point * 5.9, sides).gbr * grain;
}

vec3 atBrightness(vec3 color, float brightness)
{
    return (color + 0.02) * brightness / (max(color.r, max(color.g, color.b)) + 0.02);
}

// Dusk is violet, not grey. The three powers share one logarithm, which pow() would work out for each.
vec3 sunlight(float day)
{
    return exp2(log2(day + 1e-4) * vec3(1.05, 1.35, 0.85));
}

// One crater in each cell of a lattice. Gives the slope of its bowl and rim (xyz) and the darkening of its floor (w).
vec4 craters(vec3 point, float cells)
{
    vec3 scaled = point * cells + _Seed.xyz * 9.0;
    vec3 cell = fract(floor(scaled) * vec3(0.1031, 0.1030, 0.0973) + cells * 0.013);
    cell += dot(cell, cell.yxz + 33.33);
    vec3 random = fract((cell.xxy + cell.yxx) * cell.zyx);

    vec3 offset = fract(scaled) - 0.5 - (random - 0.5) * 0.24;
    float size = mix(0.16, 0.29, random.y);
    vec3 along = offset - point * dot(offset, point);
    float radius = length(along) / size;
    float present = 1.0 - smoothstep(0.2, 0.3, abs(dot(offset, point)));
    float inside = 1.0 - smoothstep(0.88, 1.0, radius);
    float slope = radius * radius * inside - 0.45 * (1.0 - inside) * (1.0 - smoothstep(1.0, 1.3, radius));
    return vec4(-normalize(along + 1e-6) * slope, inside) * present * (1.0 - smoothstep(0.4, 0.5, length(fract(scaled) - 0.5)));
}

vec3 moon(Ball ball, vec3 broad, vec3 fine, vec3 toLight)
{
    vec4 pits = craters(ball.point, 1.7) + craters(ball.point.yzx, 2.9).zxyw * 0.9 + craters(ball.point.zxy, 5.3).yzxw * 0.7;
#ifdef DETAILED
    pits += craters(ball.point, 11.0) * 0.5;
#endif
    float seas = smoothstep(-0.02, 0.14, broad.r + fine.r * 0.3);
    vec3 rock = mix(vec3(0.95), atBrightness(PLAINS, 0.95), 0.16) * (1.0 - 0.26 * seas - 0.1 * pits.w + 0.3 * fine.g);
    float sun = dot(normalize(ball.point + pits.xyz * 0.55), toLight);
    float day = pow(saturate(sun * 0.95 + 0.08), 0.65) * smoothstep(-0.2, 0.15, dot(ball.point, toLight));
    return rock * mix(vec3(0.08, 0.06, 0.24), vec3(1.1, 1.07, 1.12), sunlight(day));
}

vec3 world(Ball ball, vec3 broad, vec3 fine, vec3 toLight, vec3 sides)
{
    float height = broad.r + fine.r * 0.2 + (_Seed.w - 1.0) * 0.06;
    float edge = max(fwidth(height), 0.002);
    float land = smoothstep(-edge, edge, height);

    // The plains are seas of glass. Shade leans to their colour instead of grey, which keeps warm land from going brown.
    vec3 deep = atBrightness(PLAINS, 1.0);
    vec3 shore = mix(atBrightness(SHORES, 1.0), vec3(1.0), 0.4);
    vec3 sea = deep * mix(deep * 0.5, vec3(0.8), exp(min(height, 0.0) * 7.0)) + shore * 0.3 * exp(min(height, 0.0) * 38.0);
    vec3 ground = atBrightness(VEGETATION, 0.96);
    ground = mix(ground, ground * mix(ground, deep, 0.35), smoothstep(-0.1, 0.22, broad.g + fine.g * 0.8) * 0.7);
    ground = mix(ground, mix(atBrightness(MOUNTAINS, 1.0), vec3(1.0), 0.78), smoothstep(0.15, 0.36, height + fine.b * 0.3));
    ground = mix(shore, ground, smoothstep(0.0, 0.018, height));
    vec3 color = mix(sea, ground * (1.0 + fine.b * 0.3), land);

    float ice = smoothstep(0.9, 0.93, abs(ball.point.y) + broad.g * 0.25 + fine.g * 0.12);
    color = mix(color, mix(vec3(0.95), atBrightness(SHORES, 0.95), 0.15), ice);

    float sun = dot(ball.point, toLight);
    float mirrored = saturate(dot(reflect(ball.sight, ball.normal), _ToLight));
    float squared = mirrored * mirrored;
    float fourth = squared * squared;
    float sixteenth = fourth * fourth * fourth * fourth;
    float glint = sixteenth * fourth * squared * (1.0 - land) * 0.3;

    // Squeezed from pole to pole and stirred by the land, the noise becomes long streaks of cloud.
    vec3 wind = ball.point * vec3(0.3, 1.05, 0.3) + broad * 0.22 + fine * 0.025;
#ifdef DETAILED
    float uphill = fineTerrain(ball.point + toLight * 0.004, sides).r - fine.r;
    color *= 1.0 - uphill * land * (1.2 + 6.0 * height);
    wind.x += uTime * 0.002;
#endif
    float clouds = smoothstep(0.02, 0.46, terrain(wind, sides).b + fine.b * 0.3) * 0.85;
    color = mix(color + glint, vec3(1.0), clouds);

    vec3 haze = atBrightness(ATMOSPHERE * 0.4 + deep, 1.0);
    float day = smoothstep(-0.2, 0.3, sun) * (0.7 + 0.34 * saturate(sun));
    vec3 night = (deep * deep + vec3(0.25, 0.1, 0.6)) * (0.04 + 0.17 * dot(color, vec3(0.33)));
    color = color * sunlight(day) + night * saturate(1.0 - day);
    return mix(color, mix(haze, vec3(1.0), 0.3), pow(1.0 - ball.facing, 2.6) * (0.12 + 0.78 * smoothstep(-0.45, 0.4, sun)));
}

#ifdef CRATERED
const float CRATERED_AMOUNT = 1.0;
#else
const float CRATERED_AMOUNT = 0.0;
#endif

#ifdef FAINT
void main()
{
    Ball ball = findBall();
    float day = smoothstep(-0.2, 0.3, dot(ball.normal, _ToLight));
    vec3 ground = mix(PLAINS, vec3(0.9), CRATERED_AMOUNT);
    fragColor = blended(vec4(ground * day * vColor.rgb + dither(), ball.coverage * vColor.a));
}
#else
void main()
{
    Ball ball = findBall();

    // Whole powers are multiplied out: software OpenGL works out pow() from a logarithm, at several times the cost.
    vec3 side = abs(ball.point);
    vec3 sides = normalize(side * side * side * side * side);
    vec3 broad = terrain(ball.point * 0.27, sides);
    vec3 fine = fineTerrain(ball.point, sides);
    vec3 toLight = toBallSpace(_ToLight);
#ifdef CRATERED
    vec3 color = moon(ball, broad, fine, toLight);
#else
    vec3 color = world(ball, broad, fine, toLight, sides);
#endif
    color += inCore() ? glow(ball, _GlowColor, CRATERED_AMOUNT).rgb : vec3(0.0);
    fragColor = blended(vec4(color * vColor.rgb + dither(), ball.coverage * vColor.a));
}
#endif
