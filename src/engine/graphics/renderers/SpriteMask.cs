namespace Corvanta.Engine;

/// <summary>A rectangular window around its object, for sprites that lie parallel to it.</summary>
public sealed class SpriteMask(Vector2 size) : Component
{
    public Vector2 Size { get; set; } = size;

    /// <summary>The window in another object's local space.</summary>
    public Rect AreaIn(Transform space)
    {
        var toSpace = Transform.LocalToWorld * space.WorldToLocal;
        var a = Vector2.Transform(-Size / 2, toSpace);
        var b = Vector2.Transform(Size / 2, toSpace);
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
