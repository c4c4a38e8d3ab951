namespace Corvanta;

/// <param name="size">The width of its glow, in local units.</param>
/// <param name="warmth">Where its colour lies between the cloud's two.</param>
public readonly record struct CloudStar(Vector3 position, float size, float warmth, float opacity = 1);

/// <summary>Thousands of fixed points of light that stay points, however close the camera comes.</summary>
public sealed class StarCloud(CloudStar[] stars, Sprite sprite) : Renderer
{
    public Color color1 { get; set; } = Color.White;

    public Color color2 { get; set; } = Color.White;

    public float brightness { get; set; } = 1;

    /// <summary>The most that a star's glow can cover, as a fraction of the screen's height.</summary>
    public float largest { get; init; } = 0.016f;

    protected override void Draw(DrawList list)
    {
        if (brightness <= 0)
        {
            return;
        }

        var brush = new Brush(list, sprite, Blend.Additive);
        var (toWorld, scale) = (Transform.LocalToWorld, Transform.WorldScale.X);
        var (cool, warm) = (Color.Lerp(color1, Color.White, 0.25f), Color.Lerp(color2, Color.White, 0.15f));
        foreach (var star in stars)
        {
            var center = Vector3.Transform(star.position, toWorld);
            var (size, pixel) = (star.size * scale, list.UnitsPerPixel(center));
            if (list.View.Depth(center) > 0 && size > pixel / 3)
            {
                // Eases into the limit, so that near stars keep some of their differences.
                var limit = largest * list.View.Size.Y * pixel;
                brush.Billboard(center, size * limit / (size + limit), Color.Lerp(cool, warm, star.warmth).SetA(star.opacity * brightness));
            }
        }
    }
}
