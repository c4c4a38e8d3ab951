/*
 * Floats a number and its label along z while their opacity rises and falls. Both texts follow
 * alphaScale, a factor from 0 to 1 on top of each text's configured alpha, so the settings must be
 * loaded before it is set. Setting streak changes the text alone; Show starts the animation.
 */
using System.Globalization;
using InBetween;

namespace Corvanta;

/// <summary>The count of notes in a row. It is invisible except while <see cref="Show"/> floats it past.</summary>
public sealed class StreakDisplay(TextMesh labelText, TextMesh numberText) : PooledBehavior
{
    private readonly Between _tween = new();
    private float _initialZ;
    private float _finalZ;
    private float _labelAlpha;
    private float _numberAlpha;
    private float _showDuration;

    public int streak
    {
        get;
        set
        {
            field = value;
            numberText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public float alphaScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            (labelText.Alpha, numberText.Alpha) = (_labelAlpha * field, _numberAlpha * field);
        }
    }

    public float zPosition
    {
        get => Transform.LocalPosition.Z;
        set => Transform.LocalPosition = Transform.LocalPosition.SetZ(value);
    }

    public void Show()
    {
        (alphaScale, zPosition) = (0, _initialZ);
        // With the default 2 seconds, the fade in runs from 0 to 1 beside the movement and the
        // fade out from 1 to 2, so both end together. A show still running is killed first, or two
        // would drive the same values.
        _tween.KillAndReset(false)
            .Append(Tween.To(() => zPosition, value => zPosition = value, _finalZ, _showDuration))
            .Join(FadeTo(1))
            .Insert(_showDuration / 2, FadeTo(0));
    }

    protected override void AwakeBehavior()
    {
        ApplyConfig();
        alphaScale = 0;
    }

    protected override void ApplyConfig()
    {
        _initialZ = Config.Float("streakDisplay.initialZ", -0.2f);
        _finalZ = Config.Float("streakDisplay.finalZ", -1f);
        _labelAlpha = Config.Float("streakDisplay.labelAlpha", 0.2f);
        _numberAlpha = Config.Float("streakDisplay.numberAlpha", 0.5f);
        _showDuration = Config.Float("streakDisplay.showDuration", 2f);
    }

    private Tween FadeTo(float scale) => Tween.To(() => alphaScale, value => alphaScale = value, scale, _showDuration / 2);
}
