/*
 * Holds the tutorial's score as data: chord and tune strings, and one Song whose sections share
 * them out among their parts. A phase picks its section by name, a layer of drumming, and its
 * parts by the names that the Part factories give, so these strings have to keep matching. The
 * phases last 8, 8, 8, 16 and 16 measures, 56 in all, which makes 224 beats or 140 seconds at 96
 * beats a minute.
 */
namespace Corvanta.Composer.Songs;

/// <summary>
/// The tutorial: a morning song, and the theme of the game. One drum, then two, then the same in the dark.
/// </summary>
internal static class Aubade
{
    /// <summary>
    /// Eight measures, the last with two chords. The verse takes its length from this count, so the
    /// tunes laid over it have eight measures as well.
    /// </summary>
    public const string ThemeChords = "D | A/C# | Bm7 | Gmaj7 | D/F# | Gmaj7 | Em7 | Asus4 A";

    /// <summary>
    /// Lengths count eighth notes, and a note without a number lasts one. The first measure is 3 +
    /// 1 + 2 + 1 + 1 = 8, and the others add up to eight too.
    /// </summary>
    public const string Theme = """
        F#5:3 A5 A5:2 F#5 E5 | E5:6 r:2           | D5:3 F#5 F#5:2 E5 D5 | B4:6 r:2
        A4:2 D5 E5 F#5:2 A5:2 | B5:3 A5 F#5:2 D5:2 | E5:3 F#5 G5:2 F#5:2  | E5:6 r:2
        """;

    public const string ThemeAnswer = """
        A4:8 | -:4 A4 B4 C#5:2 | B4:4 A4:4 | D4:4 F#4 G4 A4:2 | F#4:8 | D4:4 B4:4 | B4:8 | D5:4 C#5:2 A4:2
        """;

    public const string AnthemChords = "Gmaj7 | A | F#m7 | Bm7 | Em7 | D/F# | Gmaj7 | Asus4 A";

    public const string Anthem = """
        B5:3 A5 B5:2 D6:2  | C#6:3 B5 A5:4 | A5:3 F#5 A5:2 C#6:2  | B5:3 A5 F#5:4
        G5:3 F#5 G5:2 B5:2 | A5:3 F#5 D5:4 | B4:2 D5:2 E5:2 F#5:2 | E5:6 r:2
        """;

    /// <summary>
    /// In the last measure D5 gives way to C#5 halfway through, the fourth and then the third of
    /// the Asus4 A beneath it. Change the chords and this line together.
    /// </summary>
    public const string AnthemAnswer = """
        D5:8 | E5:4 C#5:2 A4:2 | C#5:8 | D5:4 B4:2 A4:2 | B4:8 | A4:4 F#4:2 A4:2 | F#4:4 B4:4 | D5:4 C#5:4
        """;

    public static readonly Song Score = new()
    {
        Planet = new("Aubade", Difficulty: 5, Sky: "#4636B8", Glow: "#F2889B")
        {
            Lanes = ["#5CF2FF", "#FFE066"],
            Weathers = ["Fireflies"],
            Tutorial = true,
        },
        Key = new("D major"),
        BeatsPerMinute = 96,
        StepsPerBeat = 2,
        Kit = [Skins.Kick("A1", decay: 0.09, punch: 0.5), Skins.Snare("F#3", decay: 0.06, brightness: 6500)],
        Pulse = Part.Pulse(Percussion.Shaker, "xo xo xo xo"),
        Opening = new("opening", "Dadd9 | . | Gmaj9 | . | Bm7 | Gmaj7 | Asus4 | A")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Warm),
                Part.Decoration(Keys.Celesta, """
                    F#5:3 A5 A5:4 | r:4 E6:2 D6:2 | D5:3 F#5 F#5:4 | r:4 B5:2 A5:2
                    B4:3 D5 F#5:4 | B5:3 A5 F#5:4 | E5:4 A5:4      | E5:2 A4:2 C#5:2 E5:2
                    """),
            ],
        },
        Sections =
        [
            new("verse", ThemeChords)
            {
                // One row for each drum in Kit order, with eight steps to the measure at two a
                // beat. A digit is the lowest layer that drums its step: Heartbeat, on layer 1,
                // has only the kick, and Footsteps, on layer 2, adds the snare on beats two and
                // four.
                Groove =
                [
                    "1. .. 1. ..",
                    ".. 2. .. 2.",
                ],
                Parts =
                [
                    Part.Pad(Pads.Warm),
                    Part.Bass(Basses.Round, "R- -. R- -. | R- -. R- -5"),
                    Part.Arpeggio(Keys.Harp, "A3", "13 24 35 42"),
                    Part.Melody(Keys.Celesta, Theme),
                    Part.Counter(Leads.Horn, ThemeAnswer),
                ],
            },
            new("chorus", AnthemChords)
            {
                Groove =
                [
                    "1. .. 1. .. | 1. .. 11 ..",
                    ".. 1. .. 1. | .. 1. .. 1.",
                ],
                Parts =
                [
                    Part.Pad(Pads.Strings),
                    Part.Bass(Basses.Round, "R- -R R- -. | R- -R RR -5"),
                    Part.Arpeggio(Keys.Harp, "A3", "1234 5323 1234 6543"),
                    Part.Melody(Leads.Flute, Anthem),
                    Part.Counter(Leads.Horn, AnthemAnswer),
                ],
            },
        ],

        // The night hints fall on the last phase but one of these, which asks for nothing new.
        Phases =
        [
            new("Heartbeat", "verse", Layer: 1, "pad bass"),
            new("Footsteps", "verse", Layer: 2, "pad bass arpeggio"),
            new("First light", "verse", Layer: 2, "pad bass arpeggio melody"),
            new("Eyes closed", "verse", Layer: 2, "pad bass arpeggio melody counter") { Measures = 16, Blind = true },
            new("Daybreak", "chorus", Layer: 1, "pad bass arpeggio melody counter") { Measures = 16 },
        ],
    };
}
