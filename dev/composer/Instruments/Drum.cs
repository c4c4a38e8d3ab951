namespace Corvanta.Composer.Instruments;

/// <summary>One sound of a kit. Its loudness is that of one stroke a second, in LUFS.</summary>
/// <param name="Strike">Makes a dry stroke from a seed.</param>
internal sealed record Drum(string Name, double Loudness, Func<int, Sound> Strike)
{
    /// <summary>The level of the room around the drum, as a fraction of the drum's own.</summary>
    public double Room { get; init; } = 0.2;

    /// <summary>
    /// For a baked lane, the instrument on which the loops play the lane's notes. A sample has one pitch, and this
    /// lets a lane follow the chords; the sample is then only heard in free play and on a stray tap.
    /// </summary>
    public Instrument? BakedOn { get; init; }

    /// <summary>A baked lane of chord stabs, whose sample is the given pitches.</summary>
    public static Drum Stab(Instrument instrument, string pitches) => new("stab", -25, seed => pitches.Split(' ')
        .Select(pitch => instrument(new(Pitch.Hertz(pitch), 0.2, 0.9, seed)))
        .Aggregate((chord, tone) => chord.Add(tone)))
    { BakedOn = instrument };

    /// <summary>The same drum, further back in the mix.</summary>
    public Drum Softer(double decibels) => this with { Loudness = Loudness - decibels };

    /// <summary>Plays the drum as a part of a loop would, at the tone's velocity.</summary>
    public Sound Play(Tone tone) => Strike(tone.Seed).Scale(tone.Velocity * tone.Velocity);
}
