namespace Corvanta.Engine;

/// <summary>Hides whatever its object's children draw outside its rectangle, and keeps the pointer from it.</summary>
public sealed class Clip : Component
{
    /// <summary>The distance over which the children fade out towards the top edge.</summary>
    public float FadeTop { get; set; }

    public float FadeBottom { get; set; }

    internal ClipArea Narrow(ClipArea outer, Rect area) => new(outer.Rect.Intersect(area), FadeTop, FadeBottom);
}
