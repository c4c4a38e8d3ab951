/*
 * Draws the gradient on a sprite, through a copied or new material.
 */
namespace RendererSystem;

public sealed class LinearGradientSpriteRenderer(SpriteRenderer sprite) : LinearGradientRenderer
{
    protected override Material TakeOwnMaterial() => sprite.Material = sprite.Material?.Copy() ?? new("sprite-gradient");
}
