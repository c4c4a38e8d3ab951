/*
 * Controls how a difficulty button looks; which one to highlight and what score to show is decided
 * by its user, such as LevelDefaultStartUI. Setting highlighted starts an animation that writes
 * foregroundColor and backgroundAlpha, so a value given to either by hand lasts only until the
 * next one. ApplyConfig, called on awake, supplies the duration, the opacity and the score format.
 */
using System.Globalization;
using InBetween;
using Meters;

namespace Corvanta;

/// <summary>A score in its ring, which holds a play sign until there is one.</summary>
public sealed record BestScore(UIRadialMeter radialMeter, Label scoreText, Icon playSign);

/// <summary>The look of a difficulty's button: its name, the best score in a ring, and a highlight.</summary>
/// <param name="details">Whatever else on the button turns dark with the highlight.</param>
public sealed class LevelGameModeButton(
    Image backgroundImage, Label labelText, Icon lockImage, BestScore best, Graphic[] details) : Behavior
{
    private readonly Between _tween = new(independentUpdate: true);
    /// <summary>
    /// The parts that are recoloured as a whole. The ring is not among them, since foregroundColor
    /// changes only its placeholder colour.
    /// </summary>
    private readonly Graphic[] _foreground = [labelText, best.scoreText, best.playSign, .. details];
    private float _highlightAnimationDuration;
    private float _maxBackgroundAlpha;
    private string _scoreTextFormat = "";

    public float backgroundAlpha
    {
        get => backgroundImage.Alpha;
        set => backgroundImage.Alpha = value;
    }

    /// <summary>Each part keeps its own opacity.</summary>
    public Color foregroundColor
    {
        get;
        set
        {
            field = value;
            best.radialMeter.placeholderColor = value.SetA(best.radialMeter.placeholderColor.A);
            foreach (var graphic in _foreground)
            {
                // Takes over the hue and puts the part's own alpha back, so a detail at 0.5 stays
                // at 0.5 through the whole animation.
                graphic.Color = value.SetA(graphic.Alpha);
            }
        }
    } = Color.White;

    public bool highlighted
    {
        get;
        set
        {
            field = value;
            // Highlighted means black on a visible background, 0.7 opaque by default; otherwise
            // white with the background faded out.
            var (color, alpha) = value ? (Color.Black, _maxBackgroundAlpha) : (Color.White, 0);
            // Ends a change still under way, then starts from the values now on screen, so turning
            // back midway does not jump. Join runs colour and opacity side by side.
            _tween.KillAndReset(false)
                .Append(Tween.To(() => foregroundColor, shown => foregroundColor = shown, color, _highlightAnimationDuration))
                .Join(Tween.To(() => backgroundAlpha, shown => backgroundAlpha = shown, alpha, _highlightAnimationDuration));
        }
    }

    public bool locked
    {
        get => lockImage.GameObject.ActiveSelf;
        set
        {
            // Works on the objects' active state, while score sets Enabled. The two do not disturb
            // each other, so unlocking brings back whichever of number and play sign the score
            // calls for.
            lockImage.GameObject.SetActive(value);
            labelText.GameObject.SetActive(!value);
            best.scoreText.GameObject.SetActive(!value);
            best.playSign.GameObject.SetActive(!value);
        }
    }

    public float score
    {
        get => best.radialMeter.percentage;
        set
        {
            best.radialMeter.percentage = value;
            // The format gets a percentage, so 0.75 prints as 75, and the invariant culture keeps
            // it the same in every system language.
            best.scoreText.Text = string.Format(CultureInfo.InvariantCulture, _scoreTextFormat, score * 100);
            (best.scoreText.Enabled, best.playSign.Enabled) = (score > 0, score <= 0);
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
        _highlightAnimationDuration = Config.Float("levelGameModeButton.highlightAnimationDuration", 0.2f);
        _maxBackgroundAlpha = Config.Float("levelGameModeButton.maxBackgroundAlpha", 0.7f);
        _scoreTextFormat = Config.String("levelGameModeButton.scoreTextFormat", "{0:0.}");
    }
}
