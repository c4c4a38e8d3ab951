// Paints the word LISTEN as its distance from the letters' middle lines (r) and as a halo (g). Letters run from -1 to 1.
const vec2 SIZE = vec2(20.0, 5.0);

float line(vec2 p, vec2 from, vec2 to)
{
    p -= from;
    to -= from;
    return length(p - to * saturate(dot(p, to) / dot(to, to)));
}

// The upper half of the S: an arc from its tip round to the spine.
float hook(vec2 p)
{
    const vec2 CENTRE = vec2(0.0, 0.52), TIP = vec2(0.43, 0.25), JOIN = vec2(-0.2, -0.458);
    vec2 q = p - CENTRE;
    bool onArc = q.y * TIP.x > q.x * TIP.y || q.y * JOIN.x < q.x * JOIN.y;
    float arc = onArc ? abs(length(q) - 0.5) : length(q - TIP);
    return min(arc, line(p, CENTRE + JOIN, vec2(0.0)));
}

float stem(vec2 p, float x)
{
    return line(p, vec2(x, -1.0), vec2(x, 1.0));
}

float bar(vec2 p, float from, float to, float y)
{
    return line(p, vec2(from, y), vec2(to, y));
}

void main()
{
    vec2 p = (vUv - 0.5) * SIZE;
    vec2 s = (p - vec2(-1.85, 0.0)) / vec2(1.1, 1.0);
    float letters[6] = float[](
        min(stem(p, -6.8), bar(p, -6.8, -5.75, -1.0)),
        stem(p, -4.15),
        min(hook(s), hook(-s)),
        min(stem(p, 0.7), bar(p, 0.05, 1.35, 1.0)),
        min(min(stem(p, 2.75), bar(p, 2.75, 3.7, 0.0)), min(bar(p, 2.75, 3.8, 1.0), bar(p, 2.75, 3.8, -1.0))),
        min(min(stem(p, 5.35), stem(p, 6.8)), line(p, vec2(5.35, 1.0), vec2(6.8, -1.0))));

    float nearest = 1.0, halo = 0.0;
    for (int i = 0; i < 6; i++)
    {
        nearest = min(nearest, letters[i]);
        halo += 0.6 * exp(-letters[i] * 9.0) + 0.4 * pow(saturate(1.0 - letters[i] / 1.45), 3.0);
    }

    fragColor = vec4(saturate(nearest * 4.0), sqrt(saturate(halo)), 0.0, 1.0);
}
