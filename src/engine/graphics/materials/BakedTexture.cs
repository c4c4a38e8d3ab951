namespace Corvanta.Engine;

/// <summary>
/// A repeating texture that a material paints when asked: the place for a picture too costly for every frame.
/// </summary>
public sealed class BakedTexture(int width, int height, Material material) : RenderTexture(Math.Min(width, height))
{
    public Material Material => material;

    /// <summary>
    /// Paints it, with the material's inputs as they are then, before the current stage's next frame, and after the
    /// textures asked for before it.
    /// </summary>
    public void Bake()
    {
        var stale = Stage.Current.Graphics.StaleTextures;
        if (!stale.Contains(this))
        {
            stale.Add(this);
        }
    }

    internal override Vector2 SizeFor(Vector2 display) => new(width, height);
}
