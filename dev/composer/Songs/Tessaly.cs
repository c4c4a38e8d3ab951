/*
 * Describes a song in three beats to the measure, which Journey sets last in the Matins system,
 * after Velmira. Its two sections take turns over four phases, and each returns at Layer 2 with
 * parts it held back before: the verse gains pad and counter, the chorus its arpeggio. Sections
 * and parts are found by the names in the phases, so both sides must agree.
 */
namespace Corvanta.Composer.Songs;

/// <summary>A waltz for harp, flute and strings. Its three beats lie on three lanes, left to right.</summary>
internal static class Tessaly
{
    /// <summary>
    /// With three beats and StepsPerBeat at 2, a measure is six steps, and a count in the tunes is
    /// one step, so D5:4 G5 A5 fills it. The chord charts take two lines of eight measures, and the
    /// line break ends a measure too. In Dsus4 . D the dot holds the first chord for a second beat.
    /// The melody follows with G5, the fourth, on beat two and F#5, the third of D, on beat three.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Tessaly", Difficulty: 32, Sky: "#3C5694", Glow: "#FFB3CF")
        {
            Lanes = ["#FF8AD0", "#A6FF7A", "#FFD95C"],
            Stratospheres = ["Nebula"],
            Weathers = ["Fireflies", "Fireflies"],
        },
        Key = new("G major"),
        BeatsPerMinute = 120,
        BeatsPerMeasure = 3,
        StepsPerBeat = 2,
        Hall = 3.2,
        Ducking = 0.15,
        Kit = [Skins.Barrel("D2", decay: 0.12), Skins.Brush("G3"), Percussion.Tambourine],
        Pulse = Part.Pulse(Percussion.Shaker, "x. xo xo"),
        Chime = Keys.Celesta,
        Opening = new("opening", "Gadd9 | Cmaj7 | Gadd9 | Cmaj7 | Cm6 | Dsus4")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Glass),
                Part.Decoration(Keys.Celesta, "D5:4 G5 A5 | B5:6 | D5:4 G5 B5 | E6:6 | Eb6:2 C6:2 G5:2 | A5:6"),
            ],
        },
        Sections =
        [
            new("verse", """
                G | D/F# | Em7 | Bm7  | Cmaj7 | G/B | Am7       | D
                G | B7   | Em7 | G7/D | Cmaj7 | Cm6 | Dsus4 . D | G
                """)
            {
                // Each row covers two measures, and the beats are steps 1, 3 and 5, half a second
                // apart at 120 beats a minute. The third row's second stroke is a 2, so at Layer 1
                // every other measure leaves its last beat empty, and Ballroom, at Layer 2, fills
                // it. A pattern's length should divide the section's sixteen measures, as two
                // does, or it is cut off at the end.
                Groove =
                [
                    "1. .. .. | 1. .. ..",
                    ".. 1. .. | .. 1. ..",
                    ".. .. 1. | .. .. 2.",
                ],
                Parts =
                [
                    Part.Arpeggio(Keys.Harp, "G3", "12 34 53 | 13 45 43"),
                    Part.Bass(Basses.Upright, "R- -- -. | R- -- 5-"),
                    Part.Pad(Pads.Strings),
                    Part.Melody(Leads.Flute, """
                        D5:4 G5 A5   | A5:4 F#5:2    | G5:3 F#5 E5:2   | D5:4 B4:2
                        E5:4 G5 A5   | B5:4 G5:2     | E5:3 D5 C5:2    | A4:4 r:2
                        D5:4 G5 A5   | B5:4 F#5:2    | G5:3 A5 B5:2    | D6:4 B5:2
                        E6:3 D6 B5:2 | A5:3 G5 Eb5:2 | D5:2 G5:2 F#5:2 | G5:4 r:2
                        """),
                    Part.Counter(Leads.Clarinet, """
                        B4:6 | A4:2 D5:2 C5:2 | B4:6 | F#4:2 A4:2 F#4:2
                        G4:6 | D5:2 B4:2 G4:2 | A4:4 G4:2 | F#4:2 E4 F#4 A4:2
                        B4:6 | D#5:2 B4:2 A4:2 | B4:6 | F5:2 D5:2 B4:2
                        G4:4 E5:2 | Eb5:2 C5:2 A4:2 | A4:6 | B4:4 r:2
                        """),
                ],
            },
            new("chorus", """
                Em    | Cmaj7 | G   | D   | Em  | Cmaj7 | Am7   | B7
                Cmaj7 | D     | Bm7 | Em7 | Am7 | Cmaj7 | Dsus4 | D
                """)
            {
                Groove =
                [
                    "1. .. .. | 1. .. ..",
                    ".. 1. 1. | .. 12 ..",
                    ".. .. .. | .. .. 1.",
                ],
                Parts =
                [
                    Part.Chords(Keys.FeltPiano, ".. x- o. | .. x- o-"),
                    Part.Bass(Basses.Upright, "R- -- -. | R- -- >- | R- -- -. | R- -- 5-"),
                    Part.Pad(Pads.Choir, "E4"),
                    Part.Arpeggio(Keys.Celesta, "G4", "1. 32 4. | .3 54 32"),
                    Part.Melody(Leads.Flute, """
                        B5:2 E5:2 G5:2 | B5:4 A5 G5     | D5:2 G5:2 B5:2 | A5:5 r
                        B5:2 E5:2 G5:2 | B5:4 C6 D6     | E6:2 C6:2 A5:2 | B5:4 r:2
                        E6:3 D6 B5:2   | D6:3 C6 A5:2   | D6:3 B5 F#5:2  | G5:4 E5 G5
                        C6:3 B5 A5:2   | G5:2 E5:2 G5:2 | A5:6           | -:2 r:4
                        """),
                ],
            },
        ],
        Phases =
        [
            new("Invitation", "verse", Layer: 1, "arpeggio bass melody"),
            new("Turning", "chorus", Layer: 1, "chords bass pad melody"),
            new("Ballroom", "verse", Layer: 2, "arpeggio bass pad melody counter") { Moon = "Lilt" },
            new("Chandelier", "chorus", Layer: 2, "chords bass pad arpeggio melody") { Moon = "Pirouette" },
        ],
    };
}
