/*
 * Measures and places a vertical run of children. HeightAt adds up the heights at a given width,
 * while Arrange walks the children twice: once to find the room left over, once to write each
 * Slot. Both take widths from WidthOf, so wrapped content is measured at the width it is placed
 * with.
 */
namespace Corvanta.Engine;

/// <summary>Places children from the top down, by default at its full width.</summary>
public class ColumnLayout : Layout
{
    public ColumnLayout() => Align = Align.Stretch;

    public override float NaturalWidth
    {
        get
        {
            var widest = 0f;
            foreach (var child in Children)
            {
                widest = MathF.Max(widest, child.NaturalWidth);
            }

            return widest + Padding.Horizontal;
        }
    }

    public override float HeightAt(float width)
    {
        // Starts one gap short, since each child adds one: two children of 30 with a spacing of 10
        // give -10 + 40 + 40 = 70. With no children the maximum below turns it into 0.
        var height = -Spacing;
        foreach (var child in Children)
        {
            height += child.HeightAt(WidthOf(child, width - Padding.Horizontal)) + Spacing;
        }

        return MathF.Max(height, 0) + Padding.Vertical;
    }

    internal override void Arrange(Rect area)
    {
        var room = Padding.Shrink(area);
        var (spare, shares) = (room.Height + Spacing, 0f);
        foreach (var child in Children)
        {
            spare -= (child.Grow > 0 ? 0 : child.HeightAt(WidthOf(child, room.Width))) + Spacing;
            shares += child.Grow;
        }

        var top = room.Max.Y - (shares > 0 ? 0 : spare * Lead(Justify));
        foreach (var child in Children)
        {
            var width = WidthOf(child, room.Width);
            // In a room of 200 with a spacing of 10, a fixed child of 40 leaves 140, so children
            // that grow by 1 and 3 get 35 and 105.
            var height = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / shares : child.HeightAt(width);
            var left = room.Min.X + (room.Width - width) * Lead(Align);
            child.Slot = new(new(left, top - height), new(left + width, top));
            top -= height + Spacing;
        }
    }

    private float WidthOf(RectTransform child, float room) =>
        MathF.Min(room, Align == Align.Stretch && child.SizeDelta.X <= 0 ? child.MaxSize.X : child.NaturalWidth);
}
