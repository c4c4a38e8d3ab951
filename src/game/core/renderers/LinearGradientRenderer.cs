namespace RendererSystem;

/// <summary>
/// A gradient from the first colour at the top to the second at the bottom, in a material of its own.
/// </summary>
public abstract class LinearGradientRenderer : GradientRenderer
{
    public float initialRate { get; init; } = 1;

    /// <summary>The higher it is, the longer the first colour holds.</summary>
    public float rate { get; set => Change(out field, value); } = 1;

    private Material material => field ??= TakeOwnMaterial();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        rate = initialRate;
    }

    /// <summary>Gives the picture a copy of its material, so that recolouring it changes no other.</summary>
    protected abstract Material TakeOwnMaterial();

    protected override void Redraw()
    {
        material.SetColor("_Color1", color1);
        material.SetColor("_Color2", color2);
        material.SetFloat("_AlphaScale", alphaScale);
        material.SetFloat("_Rate", rate);
    }
}
