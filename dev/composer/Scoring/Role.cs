namespace Corvanta.Composer.Scoring;

/// <summary>
/// A place in the mix. Every part is brought to its role's loudness (LUFS) whatever plays it, so that a score never
/// has to balance its instruments. Reverb and echo are levels relative to the dry sound.
/// </summary>
/// <param name="Family">The word after "loop." in the ids of the role's loops.</param>
/// <param name="LowCut">In hertz; it keeps the role out of the way of those below it.</param>
internal sealed record Role(string Family, double Loudness, double LowCut, double Reverb)
{
    public static readonly Role Atmosphere = new("Atmospheres", -29, 45, 0.5);
    public static readonly Role Bass = new("Basses", -24, 32, 0) { Ducking = 1.4, Gap = 0.055 };
    public static readonly Role Pad = new("Pads", -26, 160, 0.55) { Ducking = 1 };
    public static readonly Role Chords = new("Chords", -25.5, 140, 0.3) { Spread = 0.4, Ducking = 0.5 };
    public static readonly Role Arpeggio =
        new("Arpeggios", -26.5, 170, 0.4) { Echo = 0.33, Spread = 0.55, Ducking = 0.5 };
    public static readonly Role Counter = new("Counters", -27, 170, 0.5) { Echo = 0.15, Pan = -0.3, Ducking = 0.4 };
    public static readonly Role Baked = new("Lanes", -23.5, 170, 0.25) { Spread = 0.3 };
    public static readonly Role Pulse = new("Pulses", -36, 300, 0.15) { Pan = 0.3 };
    public static readonly Role Decoration = new("Decorations", -26, 170, 0.6) { Echo = 0.4, Spread = 0.5 };

    /// <summary>Moons leave this family out, so that the tune is the reward for reaching the planet.</summary>
    public static readonly Role Melody = new("Melodies", -22.5, 200, 0.36) { Echo = 0.2, Ducking = 0.25 };

    public double Echo { get; init; }

    /// <summary>Seconds by which notes are let go early, so that one has died away before the next.</summary>
    public double Gap { get; init; }

    public double Pan { get; init; }

    /// <summary>How far the notes are fanned out to the left and right of the pan.</summary>
    public double Spread { get; init; }

    /// <summary>How much the role gives way to the lowest drum, as a multiple of the song's own figure.</summary>
    public double Ducking { get; init; }
}
