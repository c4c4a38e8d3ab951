using ConductorSystem;

namespace Corvanta;

/// <summary>One point of a channel's sequence on the beat axis. The plain kind is only heard.</summary>
public class Note : PooledBehavior, IOnBeat
{
    public virtual double beat { get; set; }

    /// <summary>The sequence value that made the note.</summary>
    public int layer { get; set; }

    /// <summary>Positive until the note is reached, negative afterwards.</summary>
    public double beatsRemaining => beat - Conductor.instance.beat;

    /// <summary>Seconds to either side of its beat in which a hit is perfect.</summary>
    protected float perfectReactionTime { get; private set; }

    /// <summary>Seconds to either side of its beat in which the note can be played.</summary>
    protected float reactionTime { get; private set; }

    protected override void OnSpawn() => ApplyConfig();

    protected override void ApplyConfig()
    {
        perfectReactionTime = Config.Float("note.perfectReactionTime", 0.075f);
        reactionTime = Config.Float("note.reactionTime", 0.5f);
    }
}
