/*
 * Holds a lane's base colour and the colour it shows now, and animates the second. Darken and
 * Recover share one tween, so starting either ends the other. Every step of it goes through the
 * setter of currentColor, whose OnChanged tells the notes and the ship to repaint.
 */
using InBetween;

namespace Corvanta;

/// <summary>A lane's colour, which can flash and darken after a mistake and recover with the next hit.</summary>
public sealed class GameChannelColors : Behavior
{
    private readonly Between _colorTween = new();
    private bool _notesColorChange;
    private float _recoverDuration;
    private Color _transitionColor;
    private float _transitionDuration;
    private Color _unsuccessfulTargetColor;
    private float _unsuccessfulColorAmount;
    private float _targetDuration;

    public event Action? OnChanged;

    /// <summary>The lane's own colour. Setting it shows it at once.</summary>
    public Color baseColor
    {
        get;
        // The base colour is stored before currentColor raises OnChanged, so listeners that read
        // both see the new pair.
        set => currentColor = field = value;
    }

    public Color currentColor
    {
        get;
        private set
        {
            field = value;
            OnChanged?.Invoke();
        }
    }

    /// <summary>
    /// With an amount of 0.7 and a black target, a white lane ends at 30 percent brightness.
    /// </summary>
    private Color unsuccessfulColor => Color.Lerp(baseColor, _unsuccessfulTargetColor, _unsuccessfulColorAmount);

    /// <summary>
    /// With colour changes switched off the promise is resolved at once and the colour stays as it
    /// is.
    /// </summary>
    public Promise Recover() => _notesColorChange
        ? _colorTween.KillAndReset(true).Append(TweenTo(baseColor, _recoverDuration)).Promise()
        : Promise.Resolved();

    public Promise Darken() => _notesColorChange
        ? _colorTween.KillAndReset(true)
            .Append(TweenTo(_transitionColor, _transitionDuration))
            .Append(TweenTo(unsuccessfulColor, _targetDuration))
            .Promise()
        : Promise.Resolved();

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _notesColorChange = Config.Bool("channel.notesColorChange", false);
        _recoverDuration = Config.Float("channel.playState.successful.animation.duration", 0.5f);
        _transitionColor = Config.Color("channel.playState.unsuccessful.transitionColor", "#B71C1C");
        _transitionDuration = Config.Float("channel.playState.unsuccessful.transitionAnimation.duration", 0.15f);
        _unsuccessfulTargetColor = Config.Color("channel.playState.unsuccessful.targetColor", "#000000");
        _unsuccessfulColorAmount = Config.Float("channel.playState.unsuccessful.colorAmount", 0.7f);
        _targetDuration = Config.Float("channel.playState.unsuccessful.targetAnimation.duration", 0.25f);
    }

    /// <summary>
    /// Stops without jumping to the end, which leaves the colour where the animation had brought
    /// it.
    /// </summary>
    protected override void OnDisable() => _colorTween.KillAndReset(false);

    private Tween TweenTo(Color color, float duration) =>
        Tween.To(() => currentColor, value => currentColor = value, color, duration);
}
