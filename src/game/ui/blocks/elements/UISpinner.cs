/*
 * Turns an icon with one endless linear tween, started on awakening and killed on destruction.
 */
using InBetween;

namespace UserInterface.Elements;

/// <summary>A picture that turns clockwise for as long as it exists.</summary>
public sealed class UISpinner(CanvasGroup canvasGroup, Graphic icon) : UIElement(canvasGroup)
{
    private readonly Between _tween = new();
    private float _animationDuration;

    /// <summary>
    /// The tween takes the duration by value, so a later change needs another call.
    /// </summary>
    public void Animate() => _tween.KillAndReset(true)
        .Append(Tween.To(static () => 0f, Turn, 1, _animationDuration).SetEase(Ease.Linear))
        .SetLoops(-1);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        Animate();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _animationDuration = Config.Float("ui.elements.spinner.animationDuration", 1f);
    }

    protected override void DestroyBehavior() => _tween.KillAndReset(false);

    /// <summary>
    /// A share of 0.25 gives 270 degrees; 360 and 0 look alike, so loops join without a jump.
    /// </summary>
    private void Turn(float share) => icon.Transform.LocalEuler = new(0, 0, Maths.Lerp(360, 0, share));
}
