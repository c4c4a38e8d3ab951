namespace Corvanta.Engine;

/// <summary>
/// An element's rectangle, given by anchors in its parent's rectangle or by the <see cref="Layout"/> on its parent. At
/// the end of each frame its object's local x and y are moved to the pivot; scale and rotation stay the transform's.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that it is pinned to, in fractions from the bottom left.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>
    /// The point that it is positioned by, scales from and turns about, in fractions of its own size.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How far the pivot lies from where the anchors, or the parent's layout, would put it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>
    /// What its size adds to the distance between its anchors. A side left with no length fits the content.
    /// </summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Makes it no taller than its content, however much room its anchors give.</summary>
    public bool HugsContent { get; set; }

    /// <summary>Its share of the room that the other children of a row or column leave; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Places it by its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the lower anchors to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchors to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => AroundPivot(GameObject.Find<Canvas>() switch
    {
        { Space: CanvasSpace.World } => SizeIn(default),
        { } canvas => canvas.Size,
        null => Slot?.Size ?? SizeIn(GameObject.Parent?.FindInParents<RectTransform>()?.Rect ?? default),
    });

    /// <summary><see cref="Rect"/> as it was at the end of the last frame.</summary>
    internal Rect Arranged { get; set; }

    /// <summary>The place that the parent's layout gave it.</summary>
    internal Rect? Slot { get; set; }

    internal float NaturalWidth => MathF.Min(SizeDelta.X > 0 ? SizeDelta.X : Content?.NaturalWidth ?? 0, MaxSize.X);

    private IContent? Content => GameObject.Find<IContent>();

    internal float HeightAt(float width) =>
        MathF.Min(SizeDelta.Y > 0 ? SizeDelta.Y : Content?.HeightAt(width) ?? 0, MaxSize.Y);

    internal Rect Arrange(Rect parent)
    {
        if (IgnoresLayout || GameObject.Parent?.Find<Layout>() is null)
        {
            Slot = null;
        }

        var (min, max) = Slot ?? new(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax);
        Transform.LocalPosition = new(min + (max - min) * Pivot + AnchoredPosition, Transform.LocalPosition.Z);
        return Arranged = AroundPivot(Slot?.Size ?? SizeIn(parent));
    }

    private Vector2 SizeIn(Rect parent)
    {
        var size = Vector2.Clamp(parent.Size * (AnchorMax - AnchorMin) + SizeDelta, Vector2.Zero, MaxSize);
        var width = AnchorMin.X == AnchorMax.X ? NaturalWidth : size.X;
        var height = AnchorMin.Y == AnchorMax.Y ? HeightAt(width) : size.Y;
        return new(width, HugsContent && Content is { } content ? MathF.Min(height, content.HeightAt(width)) : height);
    }

    private Rect AroundPivot(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    private void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}
