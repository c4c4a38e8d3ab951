/*
 * Shows either the drag hint or the latency in the same place, by fading two groups.
 * ShowDragTutorial brings the hint back at once, and the first HideDragTutorial after it fades
 * over to the number. ShowLatency updates the text whichever group is visible, so the number is
 * right when it appears.
 */
using System.Globalization;
using InBetween;

namespace Corvanta;

/// <summary>What stands beside the battery's mark: a hint to drag it and, once it has been dragged, the latency.</summary>
public sealed class CalibrationReadout(CanvasGroup dragTutorialGroup, CanvasGroup latencyTextGroup, Label latencyBarText)
    : Behavior
{
    private readonly Between _dragTutorialTween = new();
    /// <summary>
    /// HideDragTutorial is called on every step of a drag; this lets only the first one start the
    /// fade.
    /// </summary>
    private bool _dragTutorialHidden;
    /// <summary>
    /// Null until the first call, so that a latency of 0 is written too.
    /// </summary>
    private int? _shownMilliseconds;
    private string _latencyText = "";
    private float _dragTutorialHideAnimationDuration;
    private float _latencyTextShowAnimationDuration;

    public void ShowLatency(float seconds)
    {
        var milliseconds = (int)MathF.Round(seconds * 1000);
        // Gliding changes the latency by tiny steps; the label is rewritten only when the whole
        // millisecond changes.
        if (milliseconds != _shownMilliseconds)
        {
            _shownMilliseconds = milliseconds;
            latencyBarText.Text = string.Format(CultureInfo.InvariantCulture, _latencyText, milliseconds);
        }
    }

    public void ShowDragTutorial()
    {
        // Stops a fade still under way, which would otherwise overwrite the alphas set next.
        _dragTutorialTween.KillAndReset(false);
        (dragTutorialGroup.Alpha, latencyTextGroup.Alpha, _dragTutorialHidden) = (1, 0, false);
    }

    public void HideDragTutorial()
    {
        if (!_dragTutorialHidden)
        {
            _dragTutorialHidden = true;
            // The hint fades out first and the number comes in after it, by default 1.5 seconds in
            // all.
            _dragTutorialTween.KillAndReset(true)
                .Append(Fade(dragTutorialGroup, 0, _dragTutorialHideAnimationDuration))
                .Append(Fade(latencyTextGroup, 1, _latencyTextShowAnimationDuration));
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _dragTutorialHideAnimationDuration = Config.Float("settings.calibration.dragTutorialHideAnimationDuration", 1f);
        _latencyTextShowAnimationDuration = Config.Float("settings.calibration.latencyTextShowAnimationDuration", 0.5f);
        _latencyText = Config.String("settings.calibration.latencyText", "<alpha=#BB>{0}<alpha=#88>ms");
    }

    private static Tween Fade(CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds);
}
