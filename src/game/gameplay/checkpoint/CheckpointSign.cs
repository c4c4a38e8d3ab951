/*
 * Shows one of three icons for what follows a checkpoint, and a phase number beside the first two.
 * The sign doesn't store the kind: the caller passes it to Paint, which rewrites the colours of
 * all icons and hides the unwanted ones by alpha.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>The icon on a checkpoint that tells what follows it, with the number of the coming phase.</summary>
public sealed class CheckpointSign(Icon nextIcon, Icon repeatIcon, Icon endIcon, TextMesh nextPhaseText, CanvasGroup plate)
    : Behavior
{
    private float _maxAlpha;

    public enum Kind
    {
        Next,
        Repeat,
        End,
    }

    public int number
    {
        get;
        set
        {
            field = value;
            nextPhaseText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Paint(Kind kind, Color color, float opacity)
    {
        plate.Alpha = opacity;
        nextIcon.Color = Shown(kind == Kind.Next);
        repeatIcon.Color = Shown(kind == Kind.Repeat);
        endIcon.Color = Shown(kind == Kind.End);
        nextPhaseText.Color = Shown(kind != Kind.End);

        // With a maximum of 0.6 and an opacity of 0.5, the chosen icon gets alpha 0.3 and the
        // others 0.
        Color Shown(bool shown) => color.SetA(shown ? _maxAlpha * opacity : 0);
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig() => _maxAlpha = Config.Float("phaseCheckpoint.nextPhaseIconMaxAlpha", 0.6f);
}
