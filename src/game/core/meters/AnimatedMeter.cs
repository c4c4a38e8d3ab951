/*
 * Turns each increment or decrement into two tweens that run side by side: one glides the
 * percentage, the other flashes the fill and fades it back. The percentage setter redraws the
 * meter at every step of the glide, while subclasses supply the colour properties that the flash
 * writes. When the glide ends, the colour tween is reset and settles on the resting colour for the
 * value reached.
 */
using InBetween;

namespace Meters;

/// <summary>A meter that glides to each new value and flashes a colour on the way.</summary>
public abstract class AnimatedMeter : Meter
{
    private readonly Between _percentageTween = new();
    private readonly Between _colorTween = new();

    public Color initialFillColor { get; init; } = Color.Green;
    public Color initialPlaceholderColor { get; init; } = Color.Grey;
    public Color initialIncrementColor { get; init; } = Color.White;
    public Color initialDecrementColor { get; init; } = Color.Red;
    public Color initialCompletedColor { get; init; } = Color.Blue;
    public float initialAnimationDuration { get; init; } = 0.2f;

    public Color incrementColor { get; set; }

    public Color decrementColor { get; set; }

    public Color completedColor { get; set; }

    /// <summary>Seconds of a change of value, and of one flash.</summary>
    public float animationDuration { get; set; }

    /// <summary>
    /// Setting it repaints the fill at once, whereas the increment, decrement and completed colours
    /// wait until a tween next needs them.
    /// </summary>
    public Color fillColor { get; set => field = currentFillColor = value; }

    public Color placeholderColor { get; set => field = currentPlaceholderColor = value; }

    /// <summary>The colour that the fill shows now.</summary>
    public abstract Color currentFillColor { get; set; }

    public abstract Color currentPlaceholderColor { get; set; }

    /// <summary>The colour that the fill rests at for the present value.</summary>
    public Color currentColor => percentage >= 1 ? completedColor : fillColor;

    public override void Increment(float amount)
    {
        // The target may pass 1, as 0.9 + 0.3 does; the percentage setter clamps each step, so the
        // meter still stops at 1.
        AnimateToPercentage(percentage + amount);
        FlashColor(incrementColor);
    }

    public override void Decrement(float amount)
    {
        AnimateToPercentage(percentage - amount);
        FlashColor(decrementColor);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        (fillColor, placeholderColor) = (initialFillColor, initialPlaceholderColor);
        (incrementColor, decrementColor) = (initialIncrementColor, initialDecrementColor);
        (completedColor, animationDuration) = (initialCompletedColor, initialAnimationDuration);
    }

    private void AnimateToPercentage(float target) => _percentageTween.KillAndReset(false)
        .Append(Tween.To(() => percentage, value => percentage = value, target, animationDuration))
        .Promise().Then(() => AnimateToColor(currentColor));

    /// <summary>
    /// The return colour is picked as the flash is queued, before the glide has moved: from 0.8 to
    /// 1 it is fillColor, and the end of the glide then brings completedColor.
    /// </summary>
    private void FlashColor(Color color) => _colorTween.KillAndReset(true)
        .Append(FillTo(color, animationDuration / 2))
        .Append(FillTo(currentColor, animationDuration / 2));

    private void AnimateToColor(Color color) => _colorTween.KillAndReset(true).Append(FillTo(color, animationDuration));

    private Tween FillTo(Color color, float seconds) =>
        Tween.To(() => currentFillColor, value => currentFillColor = value, color, seconds);
}
