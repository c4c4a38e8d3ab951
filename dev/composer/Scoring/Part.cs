namespace Corvanta.Composer.Scoring;

/// <summary>What one instrument plays in a section; it becomes one loop. Phases call for parts by name.</summary>
internal sealed record Part(string Name, Role Role, Instrument Instrument, Func<Harmony, IEnumerable<Note>> Notes)
{
    /// <summary>Wind, and a hum on the key's tonic.</summary>
    public static Part Air { get; } = new("air", Role.Atmosphere, Pads.Wind, harmony =>
    {
        var (half, tonic) = (harmony.Beats / 2.0, Pitch.AtOrAbove(Pitch.Parse("D2"), harmony.Key.Tonic));
        return [new(0, half, tonic, 1), new(half, half, tonic, 1)];
    });

    public static Part Pad(Instrument instrument, string centre = "D4") =>
        new("pad", Role.Pad, instrument, harmony => Figure.Sustained(harmony, Pitch.Parse(centre)));

    /// <inheritdoc cref="Figure.Chords"/>
    public static Part Chords(Instrument instrument, string pattern, string centre = "D4") =>
        new("chords", Role.Chords, instrument, harmony => Figure.Chords(pattern, harmony, Pitch.Parse(centre)));

    /// <inheritdoc cref="Figure.Arpeggio"/>
    public static Part Arpeggio(Instrument instrument, string floor, string pattern) =>
        new("arpeggio", Role.Arpeggio, instrument, harmony => Figure.Arpeggio(pattern, harmony, Pitch.Parse(floor)));

    /// <inheritdoc cref="Figure.Bass"/>
    public static Part Bass(Instrument instrument, string pattern) =>
        new("bass", Role.Bass, instrument, harmony => Figure.Bass(pattern, harmony));

    /// <summary>A bass written out note by note, as a <see cref="Tune"/>.</summary>
    public static Part BassLine(Instrument instrument, string tune) => Written("bass", Role.Bass, instrument, tune);

    /// <inheritdoc cref="Tune"/>
    public static Part Melody(Instrument instrument, string tune) => Written("melody", Role.Melody, instrument, tune);

    /// <summary>A second <see cref="Tune"/> that answers the melody, and stands in for it on a moon.</summary>
    public static Part Counter(Instrument instrument, string tune) =>
        Written("counter", Role.Counter, instrument, tune);

    /// <summary>A few distant notes, written as a <see cref="Tune"/>.</summary>
    public static Part Decoration(Instrument instrument, string tune) =>
        Written("decoration", Role.Decoration, instrument, tune);

    /// <inheritdoc cref="Figure.Strokes"/>
    public static Part Pulse(Drum drum, string pattern) =>
        new("pulse", Role.Pulse, drum.Play, harmony => Figure.Strokes(pattern, harmony));

    private static Part Written(string name, Role role, Instrument instrument, string tune) =>
        new(name, role, instrument, harmony => Tune.Read(tune, harmony));
}
