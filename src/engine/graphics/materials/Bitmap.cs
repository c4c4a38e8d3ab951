namespace Corvanta.Engine;

/// <summary>
/// A texture whose pixels live in memory. The graphics device copies them when their version changes.
/// </summary>
public sealed class Bitmap(int width, int height, PixelFormat format = PixelFormat.Rgba) : Texture
{
    private int _version;

    public int Width => width;

    public int Height => height;

    public PixelFormat Format => format;

    public byte[] Pixels { get; } = new byte[width * height * (format == PixelFormat.Rgba ? 4 : 1)];

    public bool Repeats { get; init; }

    public int Version => _version;

    /// <summary>Paints a bitmap from a function of each pixel's centre, within <see cref="Rect.Unit"/>.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var bitmap = new Bitmap(width, height) { Repeats = repeats };
        for (var i = 0; i < width * height; i++)
        {
            var rgba = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToVector();
            for (var channel = 0; channel < 4; channel++)
            {
                bitmap.Pixels[i * 4 + channel] = (byte)(Maths.Clamp01(rgba[channel]) * 255 + 0.5f);
            }
        }

        return bitmap;
    }

    public void MarkChanged() => Interlocked.Increment(ref _version);
}
