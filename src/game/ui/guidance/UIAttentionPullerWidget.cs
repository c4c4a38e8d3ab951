/*
 * Lets the animation of AttentionPullerWidget drive a graphic's colour and its rectangle's height
 * on a canvas.
 */
namespace UXGuidance;

/// <summary>A widget on a canvas. It goes on through a pause.</summary>
public sealed class UIAttentionPullerWidget(Graphic image, RectTransform rectTransform) : AttentionPullerWidget
{
    private float _maxOffsetAmount;

    public override Color color { get => image.Color; set => image.Color = value; }

    protected override void AwakeBehavior()
    {
        tween.independentUpdate = true;
        // The base calls ApplyConfig, which sets the offset that Lower multiplies.
        base.AwakeBehavior();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _maxOffsetAmount = Config.Float("UXGuidance.attentionPuller.ui.maxOffsetAmount", 50f);
    }

    /// <summary>
    /// At the default 50, a fraction of 0.5 gives a Y of -25; X is kept.
    /// </summary>
    protected override void Lower(float fraction) =>
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = -_maxOffsetAmount * fraction };
}
