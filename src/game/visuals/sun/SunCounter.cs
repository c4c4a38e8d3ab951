/*
 * Show and Hide tween alphaScale to 1 or 0, and its setter passes the result to the text, while
 * Update scales the object with the beat each frame. Waking reads the config before it clears the
 * count and the alpha, because the alpha setter multiplies by the configured maximum. The owner
 * can also set alphaScale at once, as Sun does when it is reclaimed.
 */
using System.Globalization;
using InBetween;
using ThrumSystem;

namespace Corvanta;

/// <summary>A number on the face of the sun that pulses with the beat. It starts hidden.</summary>
public sealed class SunCounter(TextMesh textMesh) : Behavior
{
    private readonly Between _alphaTween = new();
    private float _hideAnimationDuration;
    private float _showAnimationDuration;
    private float _maxAlpha;
    private float _sizeThrumRange;

    public int count
    {
        get;
        set => (field, textMesh.Text) = (value, value.ToString(CultureInfo.InvariantCulture));
    }

    public float alphaScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            // A scale of 1 means the configured maximum, not full opacity: by default 0.5 gives an
            // alpha of 0.1.
            textMesh.Alpha = _maxAlpha * field;
        }
    }

    public Vector3 size
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public void Show() => FadeTo(1, _showAnimationDuration);

    public void Hide() => FadeTo(0, _hideAnimationDuration);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        count = 0;
        alphaScale = 0;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _hideAnimationDuration = Config.Float("sun.counter.hideAnimationDuration", 0.2f);
        _showAnimationDuration = Config.Float("sun.counter.showAnimationDuration", 0.2f);
        _maxAlpha = Config.Float("sun.counter.maxAlpha", 0.2f);
        _sizeThrumRange = Config.Float("sun.counter.sizeThrumRange", 0.2f);
    }

    /// <summary>
    /// A beat intensity of 1 gives a scale of 1.2 at the default range.
    /// </summary>
    protected override void Update() => size = new(1 + ThrumManager.instance.Intensity(0) * _sizeThrumRange);

    private void FadeTo(float target, float duration)
    {
        if (alphaScale != target)
        {
            // Both fades share one tween, killed first so that two don't pull at the alpha
            // together.
            _alphaTween.KillAndReset(true)
                .Append(Tween.To(() => alphaScale, value => alphaScale = value, target, duration));
        }
    }
}
