/*
 * Fades a canvas group in or out over a configured time, and returns a promise for the end of the
 * fade. Both directions share one tween, so a new fade replaces a running one and starts from the
 * current alpha.
 */
using InBetween;

namespace UserInterface.Elements;

/// <summary>A part of a block or panel that can fade in and out.</summary>
public class UIElement(CanvasGroup canvasGroup) : Behavior
{
    private readonly Between _fadeTween = new(independentUpdate: true);
    private float _showHideAnimationDuration;

    public float alpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    public Promise ShowFade() => FadeTo(1);

    public Promise HideFade() => FadeTo(0);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _showHideAnimationDuration = Config.Float("ui.elements.showHideAnimationDuration", 0.25f);
    }

    private Promise FadeTo(float target)
    {
        // Switches at once, not when the fade ends, so an element that is fading out already lets
        // the pointer through.
        canvasGroup.BlocksPointer = target > 0;
        return _fadeTween.KillAndReset(false)
            .Append(Tween.To(() => alpha, value => alpha = value, target, _showHideAnimationDuration))
            .Promise();
    }
}
