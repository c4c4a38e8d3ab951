namespace Corvanta.Engine;

/// <summary>
/// Places children from left to right, by default centred on its height. Short of room, it squeezes those
/// that have no width of their own.
/// </summary>
public sealed class RowLayout : Layout
{
    public RowLayout() => Align = Align.Center;

    /// <summary>Places them from right to left instead.</summary>
    public bool Reversed { get; set; }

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
        var division = Divide(width - Padding.Horizontal);
        var tallest = 0f;
        foreach (var child in Children)
        {
            tallest = MathF.Max(tallest, child.HeightAt(division.WidthOf(child)));
        }

        return tallest + Padding.Vertical;
    }

    internal override void Arrange(Rect area)
    {
        var room = Padding.Shrink(area);
        var division = Divide(room.Width);
        var left = room.Min.X + division.Spare * Lead(Justify);
        foreach (var child in Children)
        {
            var width = division.WidthOf(child);
            var height = Align == Align.Stretch && child.SizeDelta.Y <= 0 ? room.Height : child.HeightAt(width);
            var top = room.Max.Y - (room.Height - height) * Lead(Align);
            var x = Reversed ? room.Max.X - (left - room.Min.X) - width : left;
            child.Slot = new(new(x, top - height), new(x + width, top));
            left += width + Spacing;
        }
    }

    private Division Divide(float room)
    {
        var (spare, shares, yielding) = (room + Spacing, 0f, 0f);
        foreach (var child in Children)
        {
            var width = child.Grow > 0 ? 0 : child.NaturalWidth;
            spare -= width + Spacing;
            shares += child.Grow;
            yielding += child.SizeDelta.X > 0 ? 0 : width;
        }

        return spare < 0 && yielding > 0 ? new(Share: 0, Squeeze: Maths.Clamp01(1 + spare / yielding), Spare: 0)
            : shares > 0 ? new(MathF.Max(spare, 0) / shares, Squeeze: 1, Spare: 0)
            : new(Share: 0, Squeeze: 1, spare);
    }

    /// <param name="Share">The width of one share of growth.</param>
    /// <param name="Squeeze">The part of its natural width that a child without a width of its own gets.</param>
    /// <param name="Spare">What is left over.</param>
    private readonly record struct Division(float Share, float Squeeze, float Spare)
    {
        public float WidthOf(RectTransform child) =>
            child.Grow > 0 ? child.Grow * Share : child.NaturalWidth * (child.SizeDelta.X > 0 ? 1 : Squeeze);
    }
}
