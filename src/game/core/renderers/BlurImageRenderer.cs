namespace RendererSystem;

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
