namespace Corvanta.Engine;

/// <summary>Draws a sprite in its object's x-y plane, visible from both sides.</summary>
public sealed class SpriteRenderer(Sprite sprite) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the sprite that lies on the object's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Blend Blend { get; set; }

    /// <summary>Turns the sprite to face the viewer, whatever its object's rotation.</summary>
    public bool FacesViewer { get; set; }

    /// <summary>Takes the place of the shared shape material.</summary>
    public Material? Material { get; set; }

    /// <summary>When set, only the part inside the mask is drawn.</summary>
    public SpriteMask? Mask { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Color.A <= 0)
        {
            return;
        }

        var toWorld = Transform.LocalToWorld;
        var right = Vector3.TransformNormal(new(Size.X / 2, 0, 0), toWorld);
        var up = Vector3.TransformNormal(new(0, Size.Y / 2, 0), toWorld);
        if (FacesViewer)
        {
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        }

        var center = toWorld.Translation + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        new Brush(list, Sprite, Blend, Material).Quad(center, right, up, Color, MaskedPart());
    }

    private Rect? MaskedPart()
    {
        if (Mask?.AreaIn(Transform) is not { } window)
        {
            return null;
        }

        return new(window.Min / Size + Pivot, window.Max / Size + Pivot);
    }
}
