using RendererSystem;

namespace Corvanta;

/// <summary>How a sprite shows a gradient, through one of the shaders that include gradient-sprite.glsl.</summary>
/// <param name="Rate">How tightly the light gathers at the gradient's bright end.</param>
/// <param name="Gain">Multiplies its brightness.</param>
internal sealed record GradientSprite(string Shader, float Rate = 1, float Gain = 1)
{
    /// <summary>Adds the sprite and what colours it. It is clear until it is coloured.</summary>
    public GradientRenderer AddTo(GameObject owner, SpriteRenderer sprite)
    {
        sprite.Material = new Material(Shader) { Blend = sprite.Blend }.With("_Gain", Gain);
        return owner.Add(new LinearGradientSpriteRenderer(owner.Add(sprite))
        {
            initialColor1 = Color.Clear,
            initialColor2 = Color.Clear,
            initialRate = Rate,
        });
    }
}
