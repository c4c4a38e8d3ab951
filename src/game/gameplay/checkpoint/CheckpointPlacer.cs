using ColorSystem;

namespace Corvanta;

/// <summary>Puts a checkpoint on the end of the current phase, and takes it away once the song has reached it.</summary>
public sealed class CheckpointPlacer : Behavior
{
    /// <summary>How much of the window's width a checkpoint may span, leaving a margin at each side.</summary>
    private const float WindowShare = 0.96f;

    /// <summary>The checkpoints that the song has reached, while they fade.</summary>
    private readonly List<PhaseCheckpoint> _passed = [];

    private PhaseCheckpoint? _checkpoint;
    private GameSong? _song;

    /// <summary>Whether the pass being played has had its checkpoint.</summary>
    public bool checkpointShown { get; private set; }

    public void BeginPass() => checkpointShown = false;

    public void ShowCheckpoint(GameSong song, float scoreInPhase, bool repeating)
    {
        _song = song;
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
        Compose(_checkpoint);
        _checkpoint.Show();
        checkpointShown = true;
    }

    /// <summary>Gives back the checkpoint that is on its way, and any that is still fading.</summary>
    public void OnOwnerReclaim()
    {
        (_checkpoint, _song, checkpointShown) = (null, null, false);
        _passed.Clear();
        GameObject.FindInChildren<PhaseCheckpoint>().ToList().ForEach(static checkpoint => Pool.Reclaim(checkpoint));
    }

    protected override void Update()
    {
        if (_checkpoint is { beatsRemaining: <= 0 })
        {
            Dismiss(_checkpoint);
            _checkpoint = null;
        }

        if (_checkpoint is not null)
        {
            Compose(_checkpoint);
        }

        foreach (var passed in _passed)
        {
            Compose(passed);
        }
    }

    /// <summary>Beside the field as it is now fitted to the window, and within the window's edges.</summary>
    private void Compose(PhaseCheckpoint checkpoint)
    {
        if (_song is null)
        {
            return;
        }

        var camera = Camera.Main;
        var (place, eye) = (checkpoint.Transform.Position, camera.Transform.Position);
        var depth = Vector3.Dot(place - eye, camera.Transform.Forward);
        var halfWidth = depth * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) * camera.Aspect;
        checkpoint.layout = CheckpointLayout.BesideTheField(_song.size.X / 2, eye.Y - place.Y, halfWidth * WindowShare);
    }

    private void Dismiss(PhaseCheckpoint passed)
    {
        _passed.Add(passed);
        passed.Hide().Then(() =>
        {
            _passed.Remove(passed);
            Pool.Reclaim(passed);
        });
    }
}
