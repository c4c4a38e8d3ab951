namespace Corvanta.Engine;

/// <summary>The part of an element's own space in which it may be seen.</summary>
internal readonly record struct ClipArea(Rect Rect, float FadeTop = 0, float FadeBottom = 0)
{
    public static ClipArea Everywhere => new(Rect.Around(Vector2.Zero, new(1e9f)));

    /// <summary>
    /// The same area in a child's space, grown to a box if the child is turned; null if none of it shows.
    /// </summary>
    public ClipArea? SeenFrom(Transform child)
    {
        var scale = child.LocalScale.AsVector2();
        if (Rect.IsEmpty || scale.X == 0 || scale.Y == 0)
        {
            return null;
        }

        var (min, max) = (Rect.Min - child.LocalPosition.AsVector2(), Rect.Max - child.LocalPosition.AsVector2());
        if (!child.LocalRotation.IsIdentity)
        {
            var back = Quaternion.Conjugate(child.LocalRotation);
            var half = Rect.Size / 2;
            var reach = Vector2.Abs(Vector2.Transform(half with { Y = 0 }, back))
                + Vector2.Abs(Vector2.Transform(half with { X = 0 }, back));
            var center = Vector2.Transform((min + max) / 2, back);
            return new(Rect.Around(center / scale, 2 * reach / Vector2.Abs(scale)));
        }

        (min, max) = (min / scale, max / scale);
        return new(new(Vector2.Min(min, max), Vector2.Max(min, max)), FadeTop / scale.Y, FadeBottom / scale.Y);
    }

    /// <summary>
    /// How far a height lies inside the top and the bottom fade: 0 at the edge, 1 where the fade ends.
    /// </summary>
    public Vector2 FadesAt(float y) =>
        new(Faded(Rect.Max.Y - y, FadeTop), Faded(y - Rect.Min.Y, FadeBottom));

    /// <summary>A list that glides back to its top leaves a fade that never quite reaches nothing.</summary>
    private static float Faded(float depth, float fade) => fade > 0.01f ? depth / fade : 1;
}
