/*
 * Draws the gradient on an image, through a copied or new material.
 */
namespace RendererSystem;

public sealed class LinearGradientImageRenderer(Image image) : LinearGradientRenderer
{
    protected override Material TakeOwnMaterial() => image.Material = image.Material?.Copy() ?? new("image-gradient");
}
