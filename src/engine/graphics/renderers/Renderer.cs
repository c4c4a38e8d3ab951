namespace Corvanta.Engine;

/// <summary>A component that adds triangles to every frame while it runs.</summary>
public abstract class Renderer : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Scene;

    /// <summary>Within a layer, higher orders are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether it is mirrored: by reflection probes on the sky layer, and elsewhere by a <see cref="MirrorRenderer"/>.
    /// </summary>
    public bool Reflected { get; set; }

    /// <summary>Whether its vertices are pixels from the bottom left instead of world points.</summary>
    protected internal virtual bool IsScreenSpace => false;

    /// <summary>May be called more than once a frame, or not at all, so it must not advance anything.</summary>
    protected internal abstract void Draw(DrawList list);

    protected internal override void OnEnable() => Stage.Graphics.Renderers.Add(this);

    protected internal override void OnDisable() => Stage.Graphics.Renderers.Remove(this);
}
