namespace Corvanta.Engine;

/// <summary>
/// A picture of what a level mirror through this object shows: the skybox and every <see cref="Renderer.Reflected"/>
/// renderer of the sky layer. A shader samples it at its own place on the screen.
/// </summary>
public sealed class ReflectionProbe(int shortSide = 200) : Component
{
    private Vector2? _renderedFor;

    public RenderTexture Texture { get; } = new(shortSide);

    /// <summary>Takes the picture again when this frame is drawn.</summary>
    public void Render() => _renderedFor = null;

    /// <summary>Whether the picture will be taken again when this frame is drawn.</summary>
    public bool IsStale => _renderedFor != Stage.Display.Size;

    protected internal override void OnEnable()
    {
        Stage.Graphics.Probes.Add(this);
        Render();
    }

    protected internal override void OnDisable() => Stage.Graphics.Probes.Remove(this);

    internal bool TakeRequest(Vector2 displaySize)
    {
        var stale = _renderedFor != displaySize;
        _renderedFor = displaySize;
        return stale;
    }
}
