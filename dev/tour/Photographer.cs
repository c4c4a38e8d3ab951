using Corvanta.Desktop;
using SkiaSharp;

namespace Corvanta.Tour;

/// <summary>Starts games in one window shape, and saves pictures of them as the real renderer draws them.</summary>
internal sealed class Photographer(GlRenderer renderer, string pathPrefix, int width, int height)
{
    public bool IsPortrait => height > width;

    public required string Language { get; init; }

    /// <summary>The errors that the games logged. A tour that met any has failed.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>A game with no scene loaded yet.</summary>
    public TestGame NewGame() => Adopt(new TestGame());

    /// <summary>Gives a game that has no scene yet this window shape and language, and watches its log.</summary>
    public TestGame Adopt(TestGame game)
    {
        game.Stage.Display.Resize(width, height);
        game.Stage.App.Language = Language;
        game.Stage.Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                Errors.Add(entry.ToString());
            }
        };
        return game;
    }

    /// <summary>Saves the current stage's frame.</summary>
    public void Shoot(string name)
    {
        var info = FrameInfo();
        using var image = SKImage.FromPixelCopy(info, Frame());
        using var pixels = image.PeekPixels();
        using var file = File.Create($"{pathPrefix}-{name}.png");
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>Draws the current stage's frame: rows of red, green, blue and a spare byte, the top row first.</summary>
    public byte[] Frame()
    {
        renderer.Draw(Stage.Current);
        return [.. renderer.ReadPixels().Chunk(FrameInfo().RowBytes).Reverse().SelectMany(row => row)];
    }

    private static SKImageInfo FrameInfo() =>
        new((int)Stage.Current.Display.Width, (int)Stage.Current.Display.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
}
