namespace Corvanta.Engine;

/// <summary>Something a shader can sample. Rows run from the bottom up.</summary>
public abstract class Texture;

public enum PixelFormat
{
    /// <summary>Four bytes a pixel, with straight alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, sampled as red.</summary>
    Red,
}

/// <summary>A texture whose pixels live in memory. The graphics device copies them when their version changes.</summary>
public sealed class Bitmap(int width, int height, PixelFormat format = PixelFormat.Rgba) : Texture
{
    private int _version;

    public int Width => width;

    public int Height => height;

    public PixelFormat Format => format;

    public byte[] Pixels { get; } = new byte[width * height * (format == PixelFormat.Rgba ? 4 : 1)];

    public bool Repeats { get; init; }

    /// <summary>Keeps the picture from shimmering when it is drawn small, at some cost in speed.</summary>
    public bool Mipmaps { get; init; }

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

/// <summary>A texture that a pass draws into, shaped like the display but with at most so many pixels on its short side.</summary>
public class RenderTexture(int shortSide) : Texture
{
    internal virtual Vector2 SizeFor(Vector2 display) =>
        Vector2.Round(display * MathF.Min(1, shortSide / MathF.Min(display.X, display.Y)));
}
