namespace Corvanta.Engine;

/// <summary>Places children from left to right, by default centred on its height.</summary>
public sealed class RowLayout : Layout
{
    public RowLayout() => Align = Align.Center;

    public override float NaturalWidth
    {
        get
        {
            var width = -Spacing;
            foreach (var child in Children)
            {
                width += child.NaturalWidth + Spacing;
            }

            return MathF.Max(width, 0) + Padding.Horizontal;
        }
    }

    public override float HeightAt(float width)
    {
        var (share, _) = Divide(width - Padding.Horizontal);
        var tallest = 0f;
        foreach (var child in Children)
        {
            tallest = MathF.Max(tallest, child.HeightAt(WidthOf(child, share)));
        }

        return tallest + Padding.Vertical;
    }

    internal override void Arrange(Rect area)
    {
        var room = Padding.Shrink(area);
        var (share, spare) = Divide(room.Width);
        var left = room.Min.X + spare * Lead(Justify);
        foreach (var child in Children)
        {
            var width = WidthOf(child, share);
            var height = Align == Align.Stretch && child.SizeDelta.Y <= 0 ? room.Height : child.HeightAt(width);
            var top = room.Max.Y - (room.Height - height) * Lead(Align);
            child.Slot = new(new(left, top - height), new(left + width, top));
            left += width + Spacing;
        }
    }

    private static float WidthOf(RectTransform child, float share) => child.Grow > 0 ? child.Grow * share : child.NaturalWidth;

    /// <summary>The width of one share of growth, and what is left over when no child grows.</summary>
    private (float Share, float Spare) Divide(float room)
    {
        var (spare, shares) = (room + Spacing, 0f);
        foreach (var child in Children)
        {
            spare -= WidthOf(child, share: 0) + Spacing;
            shares += child.Grow;
        }

        return shares > 0 ? (MathF.Max(spare, 0) / shares, 0) : (0, spare);
    }
}
