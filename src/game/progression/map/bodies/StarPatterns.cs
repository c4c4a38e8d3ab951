namespace Corvanta;

/// <summary>Where the stars of a galaxy and the galaxies of the universe lie.</summary>
public static class StarPatterns
{
    /// <summary>
    /// A disc in the x-y plane with a bulge and two arms. An arm's angle is <paramref name="winding"/> times the logarithm
    /// of its distance, as in the galaxy shader.
    /// </summary>
    public static CloudStar[] Spiral(Random random, int count, float radius, float winding) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var size = radius * (0.007f + 0.04f * MathF.Pow(random.NextSingle(), 9));
            if (i % 5 == 0)
            {
                return new CloudStar(Scatter(random) * new Vector3(0.1f, 0.1f, 0.06f) * radius, size * 0.8f, 1, 0.7f);
            }

            var distance = 0.08f + 0.85f * MathF.Pow(random.NextSingle(), 1.3f);
            var stray = Bell(random) * (i % 5 == 1 ? 1.2f : 0.2f);
            var (sin, cos) = MathF.SinCos(winding * MathF.Log(distance + 0.1f) + random.Next(2) * MathF.PI + stray);
            var position = new Vector3(cos, sin, 0) * distance + Scatter(random) * 0.018f;
            return new(position * radius, size, random.Next(6) == 0 ? 1 : 0.8f - 1.6f * distance, 1 - 0.6f * distance);
        })];

    /// <summary>Clusters, the first at the origin, each joined to its nearest neighbours by a wavering filament.</summary>
    public static CloudStar[] Web(Random random, int count, float radius, float size)
    {
        Vector3[] clusters = [Vector3.Zero, .. Enumerable.Range(0, 30).Select(_ => Emitters.Sphere(1, 0.5f)(random).Position)];
        var filaments = clusters
            .SelectMany((from, i) => Nearest(from).Take(i == 0 ? 12 : 2).Select(to => (from, to)))
            .ToArray();
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            var (from, to) = filaments[random.Next(filaments.Length)];
            var along = Ease.InOutQuad.Evaluate(random.NextSingle());
            var (straight, slack) = (Vector3.Lerp(from, to, along), float.SinPi(along));
            var waver = new Vector3(Waver(straight, 0), Waver(straight, 11), Waver(straight, 23)) * 0.12f * slack;
            var position = straight + waver + Scatter(random) * (0.003f + 0.02f * MathF.Pow(random.NextSingle(), 3));
            var magnitude = 0.4f + 2 * MathF.Pow(random.NextSingle(), 8);
            return new CloudStar(position * radius, size * magnitude, warmth: 1 - 1.6f * slack, opacity: 0.85f);
        })];

        IEnumerable<Vector3> Nearest(Vector3 from) => clusters.OrderBy(to => Vector3.Distance(from, to)).Skip(1);

        static float Waver(Vector3 point, float channel) => Perlin.Noise(point * 3 + new Vector3(channel + 0.5f));
    }

    private static Vector3 Scatter(Random random) => new(Bell(random), Bell(random), Bell(random));

    /// <summary>Roughly normal, with a standard deviation of 1.</summary>
    private static float Bell(Random random) => random.Range(-1, 1) + random.Range(-1, 1) + random.Range(-1, 1);
}
