namespace Corvanta.Engine;

/// <summary>
/// A texture that a pass draws into, shaped like the display but with at most so many pixels on its short side.
/// </summary>
public class RenderTexture(int shortSide) : Texture
{
    internal virtual Vector2 SizeFor(Vector2 display) =>
        Vector2.Round(display * MathF.Min(1, shortSide / MathF.Min(display.X, display.Y)));
}
