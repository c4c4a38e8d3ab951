namespace Corvanta.Engine;

/// <summary>How an image shows its <see cref="Image.FillAmount"/>.</summary>
public enum Fill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>As an arc, <see cref="Image.Thickness"/> wide, clockwise from the top.</summary>
    Radial,
}

/// <summary>A rounded box, disc, ring or arc, worked out for each pixel so that it is sharp at any size.</summary>
public sealed class Image : Graphic
{
    /// <summary>The <see cref="Radius"/> that makes a disc or a pill.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Of the corners.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only an outline this thick is drawn.</summary>
    public float Thickness { get; set; }

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? GradientTo { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>
    /// A border is never drawn thinner than a pixel, so that a small or distant panel keeps its edge.
    /// </summary>
    public float BorderWidth { get; set; } = 1;

    /// <summary>A shadow or, in a light colour, a glow.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>How far the shadow reaches beyond the edge.</summary>
    public float ShadowSize { get; set; } = 16;

    public Fill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// Draws the box instead of the shared shader. It gets texture coordinates from 0 to 1, and half the box's size and
    /// its radius in <c>vData.xyz</c>.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>A cheaper form of <see cref="Material"/>, drawn in its place where a pane drawn later hides the image.</summary>
    public Material? FaintMaterial { get; set; }

    internal override void Paint(in Painter painter, Rect area)
    {
        var box = Filled(area);
        if (BorderColor.A > 0 || MathF.Min(box.Width, box.Height) == 1)
        {
            // A hairline is crisp only on the pixel grid.
            var snapped = new Rect(painter.Snap(box.Min), painter.Snap(box.Max));
            box = snapped.IsEmpty ? box : snapped;
        }

        if (box.IsEmpty || FillAmount == 0 || !painter.Sees(box.Grown(new(ShadowSize))))
        {
            return;
        }

        if (ShadowColor.A > 0)
        {
            painter.Shadow(box, Radius, ShadowSize, ShadowColor);
        }

        var tint = GradientTo is { } end ? Tint.Down(box, Color, end) : Color;
        if (Material is not null)
        {
            painter.Custom(Material, box, Radius, tint, FaintMaterial);
        }
        else if (Fill == Fill.Radial)
        {
            painter.Arc(box, Thickness, FillAmount, tint);
        }
        else
        {
            painter.Box(box, Radius, Thickness, tint);
        }

        if (BorderColor.A > 0)
        {
            painter.Box(box, Radius, MathF.Max(BorderWidth, painter.Pixel.X), BorderColor);
        }
    }

    /// <summary>The part of its box, in the element's units, that hides what is behind it as a pane does.</summary>
    internal Rect? Hides(Rect area, float alpha)
    {
        var opacity = MathF.Min(Color.A, GradientTo?.A ?? 1) * alpha;
        if (Material is not null || Thickness > 0 || FillAmount < 1 || Fill == Fill.Radial || Blend != Blend.Alpha
            || opacity < Pane.Opacity)
        {
            return null;
        }

        // Clear of the round corners, and of the smooth edge.
        var inside = area.Grown(new(-0.3f * MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2) - 2));
        return inside.IsEmpty ? null : inside;
    }

    private Rect Filled(Rect area) => FillAmount < 1 && Fill == Fill.Horizontal
        ? area with { Max = new(area.Min.X + area.Width * FillAmount, area.Max.Y) }
        : area;
}
