/*
 * Schedules hints as delayed calls and keeps their handles, so that a reclaim of the owner can
 * drop what still waits and dismiss what shows.
 */
namespace Corvanta;

/// <summary>Brings up the tutorial's hints after their delays, and takes them away with the level.</summary>
public sealed class TutorialCues : Behavior
{
    private readonly List<Sequence> _pending = [];
    private float _drumTutorialDelay;
    private float _nightTutorialDelay;

    public void CueDrumTutorial() => Cue(_drumTutorialDelay, static () => TutorialManager.instance.ShowDrumTutorial());

    public void CueNightTutorial() => Cue(_nightTutorialDelay, static () => TutorialManager.instance.ShowNightTutorial());

    /// <summary>
    /// Pending calls are killed before the hints are dismissed, since a call left waiting would
    /// still bring up its hint once the level is gone.
    /// </summary>
    public void OnOwnerReclaim()
    {
        _pending.Clear(static call => call.Kill());
        TutorialManager.instance.DismissHints();
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _drumTutorialDelay = Config.Float("gameplay.drumTutorialDelay", 2f);
        _nightTutorialDelay = Config.Float("gameplay.nightTutorialDelay", 4.5f);
    }

    private void Cue(float delay, Action show) => _pending.Add(Stage.Tweens.DelayedCall(delay, show));
}
