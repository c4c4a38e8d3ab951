using Corvanta.Composer.Mixing;
using Corvanta.Composer.Publishing;

namespace Corvanta.Composer.Songs;

/// <summary>
/// The music between levels. The jukebox plays any atmosphere, pad and decoration together, so the decorations keep
/// to the five notes D, E, F#, A and B, and no pad has the C# that would rub against them.
/// </summary>
internal static class Lobby
{
    private const float Tempo = 0.88f;

    /// <summary>Brings any three loops together to about -20 LUFS.</summary>
    private const double Gain = 1.22;

    private const string FourMeasures = "D | D | D | D";

    /// <summary>
    /// Six measures against the pads' eight, so that a phrase meets new chords each time it comes round.
    /// </summary>
    private const string SixMeasures = "D | D | D | D | D | D";

    private static readonly (string Name, string Chords, Part Part)[] Loops =
    [
        ("wind", FourMeasures, Part.Air),
        ("tide", FourMeasures, Part.Air with { Instrument = Pads.Tide }),

        ("warm", "Dadd9 | . | Gmaj7 | . | Bm7 | . | G6 | Asus4", Pad(Pads.Warm)),
        ("glass", "Gmaj9 | . | D69 | . | Em7 | . | Asus2 | Asus4", Pad(Pads.Glass)),
        ("choir", "Bm7 | . | Gadd9 | . | D | . | Asus4 | Asus2", Pad(Pads.Choir)),
        ("strings", "D | Dsus2 | Em7 | . | Gmaj7 | . | D6 | A7sus4", Pad(Pads.Strings)),

        ("celesta", SixMeasures, Part.Decoration(Keys.Celesta, """
            F#5:1.5 A5:0.5 A5 F#5:0.5 E5:0.5 E5:3 r | r:8 | D5:1.5 F#5:0.5 F#5 E5:0.5 D5:0.5 B4:3 r | r:8
            A4 D5:0.5 E5:0.5 F#5 A5 B5:1.5 A5:0.5 F#5 D5 | E5:4 r:4
            """)),
        ("harp", SixMeasures, Part.Decoration(Keys.Harp, """
            D4:0.5 A4:0.5 E5:0.5 F#5:0.5 A5:4 r:2 | r:4 F#5 E5:3 | B3:0.5 F#4:0.5 D5:0.5 E5:0.5 B5:4 r:2
            r:4 A5 F#5:3 | E4:0.5 B4:0.5 D5:0.5 A5:0.5 F#5:2 E5:2 D5:2 | -:2 r:6
            """)),
        ("piano", SixMeasures, Part.Decoration(Keys.FeltPiano, """
            r:2 A4 D5 E5:3 F#5 | A5:4 r:4 | r:2 B5 A5 F#5:3 D5 | E5:4 r:4 | r:2 B4 D5 F#5:2 E5 A4 | D5:4 r:4
            """)),
        ("kalimba", SixMeasures, Part.Decoration(Keys.Kalimba, """
            A5:1.5 D5:1.5 E5 A5:1.5 D5:1.5 F#5 | -:2 r:6 | B5:1.5 E5:1.5 F#5 B5:1.5 D6:1.5 A5 | -:2 r:6
            F#5:1.5 B4:1.5 D5 E5:1.5 A4:1.5 D5 | -:2 r:6
            """)),
    ];

    public static void WriteTo(AssetFolder assets)
    {
        var studio = new Studio(Tempo, hallSeconds: 5);
        foreach (var (name, chords, part) in Loops)
        {
            var harmony = new Harmony(chords, new("D major"), beatsPerMeasure: 4);
            var id = $"loop.{part.Role.Family}.lobby.{name}";
            assets.WriteLoop(new(id, studio.Record(part, harmony), Tempo, harmony.Beats, Loop.Music), Gain);
        }

        assets.DeleteLeftovers("lobby");
    }

    private static Part Pad(Instrument instrument) =>
        Part.Pad(instrument) with { Role = Role.Pad with { Loudness = -24.5 } };
}
