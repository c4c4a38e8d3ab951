namespace Corvanta;

/// <summary>
/// Says how large an element is and where it goes. Left alone it fits its content, and sits in the next place of its
/// parent's row or column, or else in its parent's middle.
/// </summary>
public static class Placement
{
    extension<T>(T element) where T : Component
    {
        public RectTransform RectTransform => element.GameObject.Get<RectTransform>();

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Placed(rect => rect.SizeDelta = rect.SizeDelta with { X = width });

        public T Tall(float height) => element.Placed(rect => rect.SizeDelta = rect.SizeDelta with { Y = height });

        public T NoWiderThan(float width) => element.Placed(rect => rect.MaxSize = rect.MaxSize with { X = width });

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Grow(float share = 1) => element.Placed(rect => rect.Grow = share);

        /// <summary>
        /// Pins a point of it to the same point of its parent, plus an offset, outside any row or column.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Placed(rect =>
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.AnchoredPosition, rect.IgnoresLayout) = (new(x, y), true);
        });

        /// <summary>Like <see cref="At"/>, but as wide as its parent less an inset on both sides.</summary>
        public T Across(Vector2 anchor, float y = 0, float inset = 0) => element.At(anchor, 0, y).Wide(-2 * inset).Placed(
            rect => (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 }));

        /// <summary>Covers its parent, outside any row or column.</summary>
        public T Stretch(Insets insets = default) => element.Placed(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
            (rect.OffsetMin, rect.OffsetMax) = (new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
        });

        /// <summary>Sets the point that it is positioned by and scales from.</summary>
        public T Pivoted(Vector2 pivot) => element.Placed(rect => rect.Pivot = pivot);

        public T Named(string name) => element.Placed(rect => rect.GameObject.Name = name);

        /// <summary>Starts with its object inactive.</summary>
        public T Hidden() => element.Placed(rect => rect.GameObject.SetActive(false));

        private T Placed(Action<RectTransform> place)
        {
            place(element.RectTransform);
            return element;
        }
    }
}
