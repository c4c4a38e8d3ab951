namespace RendererSystem;

/// <summary>The strength of a blur. Subclasses draw it.</summary>
public class BlurRenderer : Behavior
{
    /// <summary>Takes effect at the next write of <see cref="scale"/>.</summary>
    public float maxBlurFactor { get; set; } = 1.75f;

    public virtual float scale { get; set => field = Maths.Clamp01(value); }
}

/// <summary>An image that shows what lies behind it, blurred. It is not drawn at all while there is no blur.</summary>
public sealed class BlurImageRenderer(Image image) : BlurRenderer
{
    public override float scale
    {
        set
        {
            base.scale = value;
            material.SetFloat("_Factor", Maths.Lerp(0, maxBlurFactor, scale));
            image.Enabled = scale > 0;
        }
    }

    private Material material { get; } = image.Material = image.Material?.Copy() ?? Material.Blur();
}
