using ColorSystem;

namespace Corvanta;

/// <summary>Puts a checkpoint on the end of the current phase, and takes it away once the song has reached it.</summary>
public sealed class CheckpointPlacer : Behavior
{
    private PhaseCheckpoint? _checkpoint;

    /// <summary>Whether the pass being played has had its checkpoint.</summary>
    public bool checkpointShown { get; private set; }

    public void BeginPass() => checkpointShown = false;

    public void ShowCheckpoint(Song song, float scoreInPhase, bool repeating)
    {
        if (_checkpoint is not null)
        {
            Pool.Reclaim(_checkpoint);
        }

        _checkpoint = Pool.SpawnAndAttach<PhaseCheckpoint>("Gameplay/PhaseCheckpoint", GameObject);
        _checkpoint.color = ColorManager.instance.primaryColor2;
        _checkpoint.beat = song.currentPhaseEndBeat;
        _checkpoint.nextPhaseNumber = song.upcomingPhase;
        _checkpoint.performancePercent = scoreInPhase;
        _checkpoint.performanceHidden = song.currentPhase == 0;
        _checkpoint.repeatingPhase = repeating;
        _checkpoint.endingLevel = song.upcomingPhase == song.lastPhase;
        _checkpoint.Show();
        checkpointShown = true;
    }

    /// <summary>Gives back the checkpoint that is on its way, and any that is still fading.</summary>
    public void OnOwnerReclaim()
    {
        (_checkpoint, checkpointShown) = (null, false);
        GameObject.FindInChildren<PhaseCheckpoint>().ToList().ForEach(static checkpoint => Pool.Reclaim(checkpoint));
    }

    protected override void Update()
    {
        if (_checkpoint is { beatsRemaining: <= 0 })
        {
            Dismiss(_checkpoint);
            _checkpoint = null;
        }
    }

    private static void Dismiss(PhaseCheckpoint passed) => passed.Hide().Then(() => { Pool.Reclaim(passed); });
}
