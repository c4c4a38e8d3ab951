/*
 * Gives a song its drums, harmony and tunes as data, built once with the static field and read by
 * Journey, which puts it first in the Lantern system. The verse and the chorus carry more parts
 * than their first phases ask for, and later phases let the rest in: the verse begins with
 * arpeggio and bass, gains pad and melody, and ends with the counter. Only the chorus has chords
 * and only the verse has a counter, so a phase must name parts that its own section holds.
 */
namespace Corvanta.Composer.Songs;

/// <summary>Marimba and steel pan by a warm sea. Everything falls in threes against the beat: 3 + 3 + 2.</summary>
internal static class Marisol
{
    /// <summary>
    /// One count in a tune is half a beat, or two drum steps, so E5:1.5 E5:1.5 D5 is 3 + 3 + 2
    /// steps, and two such groups fill a measure. A line break ends a measure as a bar does: the
    /// verse melody has four lines of two for its eight chords. The chorus closes on A5:4 G#5:3,
    /// fourth and third of E, timed to the change from E7sus4 to E7 halfway through the measure.
    /// The backing conga is named bongo, apart from the conga in Kit.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Marisol", Difficulty: 40, Sky: "#C0502C", Glow: "#38D9E0")
        {
            Lanes = ["#FF7AB8", "#E8FF6B", "#7AB8FF"],
            Stratospheres = ["Nebula"],
            Weathers = ["Fireflies", "Streaks"],
        },
        Key = new("A minor"),
        BeatsPerMinute = 102,
        Hall = 2.2,
        Kit = [Skins.Kick("A1", decay: 0.08, punch: 0.5), Skins.Conga("A3"), Percussion.Rim("E5")],
        Backing = [Skins.Conga("E4").Softer(8) with { Name = "bongo" }, Percussion.Tambourine.Softer(7)],
        Pulse = Part.Pulse(Percussion.Shaker, "xoox xoxo xoox xoxo"),
        Chime = Keys.SteelPan,
        Opening = new("opening", "Am7 | Fmaj7 | Am7 | Gsus2")
        {
            Parts =
            [
                Part.Air with { Instrument = Pads.Tide },
                Part.Pad(Pads.Warm),
                Part.Decoration(Keys.Kalimba, """
                    E5:1.5 E5:1.5 D5 E5:4 | A5:1.5 G5:1.5 E5:5 | E5:1.5 E5:1.5 D5 C5:4 | D5:1.5 A4:1.5 G4:5
                    """),
            ],
        },
        Sections =
        [
            new("verse", "Am7 | Fmaj7 | Cadd9 | G | Am7 | Fmaj7 | Dm7 | Em7")
            {
                // Taken together, the rows strike on steps 1, 4 and 7, then on 9, 12 and 15, which
                // is 3 + 3 + 2 twice over. The stroke on step 4 is a 2, so the first half of the
                // figure is whole only from Layer 2 on. The bass has all six starts at any layer
                // and carries the figure until then. The 3s stand only in Backing, so Groove has
                // nothing to add when Fair weather asks for Layer 3.
                Groove =
                [
                    "1... .... 1... ....",
                    ".... ..1. .... ..1.",
                    "...2 .... ...1 ....",
                ],
                Backing = [".... 3... ..3. 3..3", ".... 2... .... 2..."],
                Parts =
                [
                    Part.Arpeggio(Keys.Marimba, "A3", "1.32 .43. 1.32 .432"),
                    Part.Bass(Basses.Round, "R-.R -.5- R-.R -.8. | R-.R -.5- R-.R -.<-"),
                    Part.Pad(Pads.Warm),
                    Part.Melody(Keys.SteelPan, """
                        E5:1.5 E5:1.5 D5 E5:1.5 G5:1.5 A5 | A5:1.5 G5:1.5 E5 C5:3 r
                        E5:1.5 E5:1.5 D5 E5:1.5 G5:1.5 E5 | D5:1.5 B4:1.5 G4:3 r:2
                        E5:1.5 E5:1.5 D5 E5:1.5 G5:1.5 A5 | C6:1.5 A5:1.5 G5 A5:3 r
                        F5:1.5 E5:1.5 D5 A5:1.5 F5:1.5 D5 | E5:5 r:3
                        """),
                    Part.Counter(Leads.Flute, """
                        C5:8 | -:4 A4:1.5 C5:1.5 A4 | G4:8 | r:4 B4:1.5 D5:1.5 B4
                        C5:8 | E5:4 C5:4            | A4:8 | G4:2 r:2 B4:1.5 D5:1.5 B4
                        """),
                ],
            },
            new("chorus", "Fmaj7 | G | Em7 | Am7 | Dm7 | G | Cmaj7 | E7sus4 E7")
            {
                Groove =
                [
                    "1... ..1. 1... ....",
                    ".... .... .... 1.2.",
                    "...1 .... ..1. ....",
                ],
                Backing = ["..2. .2.. .2.2 ...2", ".... 1... .... 1..."],
                Parts =
                [
                    Part.Chords(Keys.Marimba, "x..o ..x. ..o. x.o.", "G4"),
                    Part.Bass(Basses.Round, """
                        R--- -.5- R--. 8-5. | R--- -.5- R--. R->- | R--- -.5- R--. 8-5. | R--- -.5- R--. R-5-
                        """),
                    Part.Pad(Pads.Strings),
                    Part.Arpeggio(Keys.Kalimba, "E4", "1324 1324 3546 5432"),
                    Part.Melody(Keys.SteelPan, """
                        r A5 C6 A5 C6:1.5 D6:1.5 C6 | B5:3 G5:3 r:2
                        r G5 B5 G5 B5:1.5 D6:1.5 B5 | C6:1.5 B5:1.5 A5:3 r:2
                        r F5 A5 F5 A5:1.5 C6:1.5 A5 | B5:1.5 A5:1.5 G5 D6:3 B5
                        G5:1.5 E5:1.5 G5 B5:3 G5    | A5:4 G#5:3 r
                        """),
                ],
            },
            new("break", "Dm9 | Am9 | Dm9 | Em7")
            {
                Groove =
                [
                    "1... .... .... ....",
                    ".... .... ..1. 1...",
                    "...1 ..1. .... ....",
                ],
                Parts =
                [
                    Part.Pad(Pads.Choir),
                    Part.Bass(Basses.Round, "R--- ---- --5- R--."),
                    Part.Arpeggio(Keys.Kalimba, "A4", "1..2 ..4. ..3. 2... | 1..2 ..4. ..5. 3..."),
                ],
            },
        ],
        Phases =
        [
            new("Shallows", "verse", Layer: 1, "arpeggio bass"),
            new("Trade wind", "verse", Layer: 2, "arpeggio bass pad melody"),
            new("Regatta", "chorus", Layer: 1, "chords bass pad melody"),
            new("Lagoon", "break", Layer: 1, "pad bass arpeggio") { Moon = "Cowrie" },
            new("Fair weather", "verse", Layer: 3, "arpeggio bass pad melody counter") { Moon = "Coral" },
            new("Carnival", "chorus", Layer: 2, "chords bass pad arpeggio melody") { Moon = "Spindrift" },
        ],
    };
}
