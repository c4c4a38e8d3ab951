namespace Corvanta;

/// <param name="size">The width of its glow, in local units.</param>
/// <param name="warmth">Where its colour lies between the cloud's two.</param>
public readonly record struct CloudStar(Vector3 position, float size, float warmth, float opacity = 1);

/// <summary>Thousands of fixed points of light that stay points, however close the camera comes.</summary>
/// <param name="scatter">Places the stars when they are first drawn: most runs never open the map.</param>
public sealed class StarCloud(Func<CloudStar[]> scatter, Sprite sprite) : Renderer
{
    /// <summary>The most that a star's glow can cover, as a fraction of the screen's height.</summary>
    private const float Largest = 0.012f;

    private CloudStar[]? _stars;

    public Color color1 { get; set; } = Color.White;

    public Color color2 { get; set; } = Color.White;

    public float brightness { get; set; } = 1;

    protected override void Draw(DrawList list)
    {
        if (brightness <= 0)
        {
            return;
        }

        var brush = new Brush(list, sprite, Blend.Additive);
        var (toWorld, scale) = (Transform.LocalToWorld, Transform.WorldScale.X);
        var (cool, warm) = (Color.Lerp(color1, Color.White, 0.25f), Color.Lerp(color2, Color.White, 0.15f));
        var screen = new Rect(Vector2.Zero, list.View.Size).Grown(new(Largest * list.View.Size.Y));
        foreach (var star in _stars ??= scatter())
        {
            var center = Vector3.Transform(star.position, toWorld);
            var (size, pixel) = (star.size * scale, list.UnitsPerPixel(center));
            if (size > pixel / 2 && list.View.ToScreen(center) is { Z: > 0 } seen && screen.Contains(seen.AsVector2()))
            {
                // Eases into the limit, so that near stars keep some of their differences.
                var limit = Largest * list.View.Size.Y * pixel;
                var color = Color.Lerp(cool, warm, star.warmth).SetA(star.opacity * brightness);
                brush.Billboard(center, size * limit / (size + limit), color);
            }
        }
    }
}
