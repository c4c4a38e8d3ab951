// Paints one seamless tile of nebula, twice as wide as high: thick gas (r), thin gas (g), lit edges (b) and star dust
// (a), each as its square root so that the faint end keeps its steps.
uniform float _Seed;
uniform vec4 _Character; // Swirl, dust, filaments and slant, each from 0 to 1.

const vec2 CELLS = vec2(6.0, 3.0);

vec2 hash(vec2 cell, float salt)
{
    vec3 p = fract(vec3(cell.x, cell.y + _Seed, cell.x + salt * 17.0) * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yzx + 33.33);
    return fract((p.xx + p.yz) * p.zy);
}

float slope(vec2 cell, vec2 corner, vec2 within, vec2 period, float salt)
{
    return dot(hash(mod(cell + corner, period), salt) * 2.0 - 1.0, within - corner);
}

// Gradient noise in about [-1, 1] that repeats with the tile.
float noise(vec2 p, vec2 frequency, float salt)
{
    vec2 at = p * frequency + salt * 0.37;
    vec2 cell = floor(at), f = fract(at), period = CELLS * frequency;
    vec2 u = f * f * f * (f * (f * 6.0 - 15.0) + 10.0);
    return 1.8 * mix(
        mix(slope(cell, vec2(0, 0), f, period, salt), slope(cell, vec2(1, 0), f, period, salt), u.x),
        mix(slope(cell, vec2(0, 1), f, period, salt), slope(cell, vec2(1, 1), f, period, salt), u.x), u.y);
}

float clouds(vec2 p, int octaves, float roughness, float salt)
{
    float sum = 0.0, weight = 0.5, frequency = 1.0;
    for (int i = 0; i < octaves; i++, weight *= roughness, frequency *= 2.0)
    {
        sum += weight * noise(p, vec2(frequency), salt + float(i));
    }

    return sum;
}

// Where a bank of dust lies, in long level swathes.
float swathes(vec2 p, float salt)
{
    return 0.4 * noise(p, vec2(0.5, 1.0), salt) + 0.55 * noise(p, vec2(1.0, 2.0), salt + 9.0);
}

// Rounded heaps with creases between them, like cumulus.
float billows(vec2 p, float salt)
{
    float sum = 0.0, weight = 0.27, frequency = 2.0;
    for (int i = 1; i < 8; i++, weight *= 0.58, frequency *= 2.0)
    {
        float n = noise(p, vec2(frequency), salt + float(i));
        sum += weight * (sqrt(n * n + 0.006) - 0.33);
    }

    return sum;
}

// Lays a bank of dust over the gas: dark in its depths, bright where its edge faces the light, and fading on its far side.
void addBank(inout vec3 matter, vec2 p, float threshold, float opacity, float salt)
{
    const vec2 TO_LIGHT = vec2(0.3, 0.95);
    float swathe = swathes(p, salt), heap = billows(p, salt);
    float depth = swathe + heap - threshold;
    float facing = smoothstep(-0.06, 0.14, swathe - swathes(p + TO_LIGHT * 0.1, salt));
    float lit = saturate(0.5 + 8.0 * (heap - billows(p + TO_LIGHT * 0.02, salt)));
    float cover = smoothstep(mix(-0.25, 0.0, facing), mix(0.5, 0.05, facing), depth) * opacity;
    float skin = exp(-max(depth, 0.0) * 6.5);
    float around = 0.14 + 0.8 * matter.r;

    matter.r += 0.3 * facing * exp(min(depth, 0.0) * 6.0) * around;
    vec3 bank = vec3(
        around * (0.05 + facing * lit * (0.12 + 1.7 * skin)),
        0.03 + 0.09 * mix(0.5, lit, facing),
        around * facing * facing * lit * skin * skin * skin * 1.5);
    matter = mix(matter, bank, cover);
}

float starDust(vec2 p, float density)
{
    const float FREQUENCY = 56.0;
    vec2 cell = floor(p * FREQUENCY);
    vec2 offset = fract(p * FREQUENCY) - 0.25 - 0.5 * hash(cell, 91.0);
    vec2 luck = hash(cell, 92.0);
    return step(luck.x, density) * (0.1 + 0.9 * luck.y * luck.y * luck.y) * exp(-dot(offset, offset) * 75.0);
}

void main()
{
    vec2 tile = vUv * CELLS;
    vec2 swirl = vec2(clouds(tile, 4, 0.45, 10.0), clouds(tile, 4, 0.45, 20.0));
    vec2 p = tile + swirl * mix(0.2, 0.85, _Character.x);

    float body = clouds(p, 8, 0.58, 30.0);
    float haze = clouds(p + swirl * 0.5, 6, 0.56, 40.0);
    vec3 matter = vec3(0.12 * exp(3.8 * body), 0.16 * exp(2.6 * haze), 0.0);
    matter.b = 0.9 * pow(max(body - 0.1, 0.0), 2.0);

    // Filaments are sheets of gas seen edge on: the contour lines of a field, sharp on one side and trailing on the other.
    float sheet = clouds(tile + swirl * 1.1, 5, 0.42, 50.0) * 3.0 + body * 0.6;
    float phase = fract(sheet);
    float thread = smoothstep(0.0, 0.11, phase) * (0.9 * exp(-phase * 7.0) + 0.3 * pow(1.0 - phase, 3.0));
    thread *= smoothstep(-0.15, 0.35, haze + 0.4 * swirl.x) * _Character.z;
    matter += thread * vec3(0.22, 0.35, 0.16) * exp(1.5 * body);

    float clear = matter.r;
    float sparseness = mix(0.14, -0.06, _Character.y);
    addBank(matter, tile + swirl * 0.25, sparseness, 0.7, 60.0);
    addBank(matter, tile + swirl * 0.16, sparseness + 0.06, 0.88, 70.0);
    matter.rg += vec2(0.14, 0.2) * clear * smoothstep(-0.2, 0.4, haze); // Some of the gas lies in front.

    float stars = starDust(tile, 0.12 + 1.2 * clear) * saturate(matter.r / clear);
    fragColor = sqrt(saturate(vec4(matter, stars)));
}
