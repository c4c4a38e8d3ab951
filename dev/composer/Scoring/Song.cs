namespace Corvanta.Composer.Scoring;

/// <summary>The score of one planet: its music, and what the player drums to it.</summary>
internal sealed record Song
{
    public required Planet Planet { get; init; }

    public required Key Key { get; init; }

    public required int BeatsPerMinute { get; init; }

    public int BeatsPerMeasure { get; init; } = 4;

    /// <summary>The grid that grooves are written on. Three steps to the beat swings the whole song.</summary>
    public int StepsPerBeat { get; init; } = 4;

    /// <summary>How long the hall rings, in seconds.</summary>
    public double Hall { get; init; } = 3;

    /// <summary>How far the loops dip under the lowest drum, from 0 to 1. A little makes room; a lot pumps.</summary>
    public double Ducking { get; init; } = 0.25;

    /// <summary>The player's drums, one a lane, low to high.</summary>
    public required Drum[] Kit { get; init; }

    /// <summary>Drums that play along by themselves, as a background lead.</summary>
    public Drum[] Backing { get; init; } = [];

    /// <summary>The quiet time-keeper that runs under every phase with notes, for the player to hold on to.</summary>
    public required Part Pulse { get; init; }

    /// <summary>The instrument that marks each change of phase.</summary>
    public Instrument Chime { get; init; } = Keys.Bell;

    /// <summary>What is heard before the first note, while the player tries the drums.</summary>
    public required Section Opening { get; init; }

    /// <summary>What is heard after the last note: the opening again, unless the song has arrived elsewhere.</summary>
    public Section Ending { get => field ?? Opening; init; }

    public required Section[] Sections { get; init; }

    /// <summary>The phases with notes, in playing order.</summary>
    public required Phase[] Phases { get; init; }

    /// <summary>In beats a second, at the precision with which the game reads it.</summary>
    public float Tempo => BeatsPerMinute / 60f;

    public bool Swung => StepsPerBeat == 3;

    public Harmony HarmonyOf(Section section) => new(section.Chords, Key, BeatsPerMeasure);
}
