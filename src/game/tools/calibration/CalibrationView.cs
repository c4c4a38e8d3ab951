using InBetween;

namespace Corvanta;

/// <summary>One of the calibration screen's two views, which fade and shrink away in turn.</summary>
public sealed class CalibrationView(CanvasGroup group, Transform container)
{
    private readonly Between _tween = new();

    /// <summary>From 0 to 1.</summary>
    public float visibility
    {
        get => group.Alpha;
        set
        {
            group.Alpha = value;
            group.GameObject.SetActive(value > 0);
            container.LocalScale = new(value);
        }
    }

    public void FadeTo(float target, float seconds) =>
        _tween.KillAndReset(true).Append(Tween.To(() => visibility, value => visibility = value, target, seconds));
}
