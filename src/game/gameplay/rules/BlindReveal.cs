/*
 * Raises the lowest alpha of a lead's notes to 1 and then lowers it to 0, through one tween holder
 * that Flash restarts and OnOwnerReclaim kills.
 */
using InBetween;

namespace Corvanta;

/// <summary>Helps a player who is lost in a blind phase: the notes flash into sight and sink away again.</summary>
public sealed class BlindReveal : Behavior
{
    private readonly Between _alphaMinTween = new();
    private float _showDuration;
    private float _hideDuration;

    public void Flash(GameLead lead)
    {
        // The fade is queued only once the rise has finished, by default 0.15 seconds up and 3
        // down. A new flash takes over the same holder, so it cuts either part short.
        _alphaMinTween.KillAndReset(true).Append(FloorTo(1, _showDuration)).Promise()
            .Then(() => { _alphaMinTween.KillAndReset(false).Append(FloorTo(0, _hideDuration)); });

        Tween FloorTo(float alpha, float seconds) =>
            Tween.To(() => lead.noteAlphaMin, value => lead.noteAlphaMin = value, alpha, seconds);
    }

    public void OnOwnerReclaim() => _alphaMinTween.KillAndReset(true);

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _showDuration = Config.Float("gameplay.blindnessMistakeShowDuration", 0.15f);
        _hideDuration = Config.Float("gameplay.blindnessMistakeHideDuration", 3f);
    }
}
