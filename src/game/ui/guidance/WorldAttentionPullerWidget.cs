/*
 * Moves and tints a sprite in the scene for the base widget's animation; the pulse ring runs its
 * own instead, but is reclaimed the same way.
 */
namespace UXGuidance;

/// <summary>A widget in the scene.</summary>
public class WorldAttentionPullerWidget(SpriteRenderer sprite) : AttentionPullerWidget
{
    private float _maxOffsetAmount;

    public override Color color { get => sprite.Color; set => sprite.Color = value; }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _maxOffsetAmount = Config.Float("UXGuidance.attentionPuller.world.maxOffsetAmount", 1f);
    }

    protected override void Lower(float fraction) =>
        Transform.LocalPosition = Transform.LocalPosition with { Y = -_maxOffsetAmount * fraction };
}

/// <summary>A ring that spreads and fades.</summary>
public sealed class PulseWorldAttentionPullerWidget(SpriteRenderer sprite) : WorldAttentionPullerWidget(sprite)
{
    /// <summary>
    /// The puller sets this between the spawn and AnimateAndReclaim, which reads it.
    /// </summary>
    public float startAlpha { get; set; } = 0.5f;

    /// <summary>
    /// A finished ring is left transparent and at full size, so reuse has to set both again;
    /// startAlpha replaces the alpha of color.
    /// </summary>
    public override void AnimateAndReclaim()
    {
        (alpha, sizeScale) = (startAlpha, 0);
        tween.KillAndReset(true).Append(SizeTo(1).SetEase(Ease.OutCubic)).Join(FadeTo(0, duration).SetEase(Ease.OutCubic));
        ReclaimAtEnd();
    }
}
