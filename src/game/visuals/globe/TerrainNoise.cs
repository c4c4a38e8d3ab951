namespace Corvanta;

/// <summary>What every planet's land and clouds are read from: three fields of fractal noise that tile.</summary>
public static class TerrainNoise
{
    private const int Size = 256;
    private const int CoarsestCells = 4;
    private const int Octaves = 5;

    private static readonly Vector2[] Slopes =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];

    // Painted within the class's initializer, it would take several times as long: each use of a field would be checked.
    private static readonly Lazy<Bitmap> Picture =
        new(() => Bitmap.Paint(Size, Size, uv => new(Fractal(uv, 1), Fractal(uv, 2), Fractal(uv, 3)), repeats: true));

    public static Bitmap texture => Picture.Value;

    private static float Fractal(Vector2 uv, int field)
    {
        var (sum, weight) = (0.5f, 0.55f);
        for (var cells = CoarsestCells; cells < CoarsestCells << Octaves; cells *= 2, weight *= 0.52f)
        {
            sum += weight * Octave(uv * cells, cells, field);
        }

        return sum;
    }

    private static float Octave(Vector2 point, int cells, int field)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        var within = point - new Vector2(x, y);
        var mix = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Ramp(0, 0), Ramp(1, 0), mix.X), float.Lerp(Ramp(0, 1), Ramp(1, 1), mix.X), mix.Y);

        float Ramp(int dx, int dy)
        {
            var hash = (uint)(((x + dx) & (cells - 1)) + ((y + dy) & (cells - 1)) * 131 + cells * 7919 + field * 104729);
            hash *= 0x9E3779B1;
            hash = (hash ^ hash >> 15) * 0x85EBCA77;
            return Vector2.Dot(Slopes[hash >> 28], within - new Vector2(dx, dy));
        }
    }
}
