namespace Corvanta.Engine;

/// <summary>
/// Gradient noise: smooth, 0 at whole coordinates, roughly within [−1, 1], and repeating every 256 units.
/// </summary>
public static class Perlin
{
    /// <summary>The values 0 to 255 shuffled, twice over, so that the sum of two entries is an index too.</summary>
    private static readonly byte[] Permutation = Shuffled();

    /// <summary>From the centre of a cube to the middles of its edges, with four repeated to make sixteen.</summary>
    private static readonly Vector3[] Gradients =
    [
        new(1, 1, 0), new(-1, 1, 0), new(1, -1, 0), new(-1, -1, 0),
        new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1),
        new(0, 1, 1), new(0, -1, 1), new(0, 1, -1), new(0, -1, -1),
        new(1, 1, 0), new(-1, 1, 0), new(0, -1, 1), new(0, -1, -1),
    ];

    public static float Noise(float x)
    {
        var (i, f) = Split(x);
        var from = (Permutation[i] & 1) == 0 ? f : -f;
        var to = (Permutation[i + 1] & 1) == 0 ? f - 1 : 1 - f;
        return 2 * float.Lerp(from, to, Fade(f));
    }

    public static float Noise(float x, float y) => Noise(x, y, 0);

    public static float Noise(Vector3 point) => Noise(point.X, point.Y, point.Z);

    public static float Noise(float x, float y, float z)
    {
        var ((i, u), (j, v), (k, w)) = (Split(x), Split(y), Split(z));
        var (left, right) = (Permutation[i] + j, Permutation[i + 1] + j);
        var (fadeU, fadeV, fadeW) = (Fade(u), Fade(v), Fade(w));
        return float.Lerp(
            float.Lerp(Edge(left, u, v), Edge(right, u - 1, v), fadeU),
            float.Lerp(Edge(left + 1, u, v - 1), Edge(right + 1, u - 1, v - 1), fadeU),
            fadeV);

        float Edge(int column, float dx, float dy)
        {
            var near = Permutation[column] + k;
            return float.Lerp(Slope(near, new(dx, dy, w)), Slope(near + 1, new(dx, dy, w - 1)), fadeW);
        }
    }

    private static float Slope(int corner, Vector3 offset) => Vector3.Dot(Gradients[Permutation[corner] & 15], offset);

    private static (int Cell, float Fraction) Split(float x)
    {
        var floor = MathF.Floor(x);
        return ((int)floor & 255, x - floor);
    }

    private static float Fade(float f) => f * f * f * (f * (6 * f - 15) + 10);

    private static byte[] Shuffled()
    {
        byte[] values = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
        new Random(7).Shuffle(values);
        return [.. values, .. values];
    }
}
