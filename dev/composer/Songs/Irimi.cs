/*
 * Holds the whole song as data, and the only thing that runs is the static initialiser. Score is
 * built once, by the time Journey reads it to place the song in the Ember system between Kestrel
 * and Halcyon. The music stands in named sections and the phases pick from it by name, so verse
 * and chorus are each written once and used twice, the second time at a higher layer and with the
 * counter added. A section or part renamed in one place must be renamed in the other.
 */
namespace Corvanta.Composer.Songs;

/// <summary>
/// A festival in the mountains: zither, bamboo flute, four big drums, and the first quick double strokes.
/// </summary>
internal static class Irimi
{
    /// <summary>
    /// Notes carry their length in half beats and a bare note counts one, so a written measure must
    /// add up to 8: G5:5 F5:0.5 G5:0.5 Bb5:2 does. A tune must also run as long as its chords,
    /// which is eight measures in the verse, where the dot stands for a second measure of Cm7. In
    /// the chorus Bbsus4 and Bb share measure seven, and the counter turns with them, Bb4:4 and
    /// then D5:4, the third of Bb. Change such chords and notes together.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Irimi", Difficulty: 66, Sky: "#7D1424", Glow: "#F0703C")
        {
            Lanes = ["#5CCBFF", "#D6A3FF", "#7DFFA3", "#FFE95C"],
            Weathers = ["Fireflies", "Fireflies"],
        },
        Key = new("C minor"),
        BeatsPerMinute = 94,
        Hall = 3.8,
        Kit =
        [
            Skins.Barrel("C2", decay: 0.12) with { Room = 0.3 },
            Skins.Tom("G3", decay: 0.07).Softer(1),
            Percussion.Rim("C5"),
            Percussion.Gong("G5"),
        ],
        Backing = [Percussion.Clap.Softer(7)],
        Pulse = Part.Pulse(Percussion.Shaker, "x.oo x.oo x.oo x.oo"),
        Opening = new("opening", "Csus2 | Cm7 | Abmaj7 | Bbsus2")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Glass),
                Part.Decoration(Keys.Zither, """
                    C4:0.5 G4:0.5 C5:0.5 D5:0.5 G5:6 | r:4 F5 Eb5 C5:2 | C4:0.5 G4:0.5 C5:0.5 Eb5:0.5 G5:4 Bb5:2 | F5:8
                    """),
            ],
        },
        Sections =
        [
            new("verse", "Cm7 | . | Abmaj7 | Bbsus2 | Cm7 | Eb | Fm7 | Gm7")
            {
                // The four rows keep the order of Kit and Lanes, with sixteen steps to a measure,
                // so a step lasts 60 / 94 / 4, about 0.16 seconds. The digits reach 3, the highest
                // Layer a phase asks of this section. The 1s make six strokes a measure and the 2s
                // add three. The two 3s fall on steps 1 and 9, together with strokes of the first
                // row. The bass starts its notes where the first row strikes, on 1, 7 and 9, so
                // move both together.
                Groove =
                [
                    "1... ..1. 1... ....",
                    ".... 1... .... 1.22",
                    "..2. .... ..1. ....",
                    ".... .... .... .... | 3... .... 3... ....",
                ],
                Parts =
                [
                    Part.Arpeggio(Keys.Zither, "G3", "1.34 3.2. 1.34 5.43"),
                    Part.Bass(Basses.Round, "R--- -.R- R--- ---."),
                    Part.Pad(Pads.Glass),
                    Part.Melody(Leads.Bamboo, """
                        G5:5 F5:0.5 G5:0.5 Bb5:2 | G5:2 F5 Eb5 C5:3 r   | Eb5:3 F5 G5:2 Eb5:2              | F5:6 r:2
                        G5:5 F5:0.5 G5:0.5 C6:2  | Bb5:3 G5 Eb6:2 Bb5:2 | C6:3 Bb5:0.5 G5:0.5 F5:2 Eb5:2 | G5:6 r:2
                        """),
                    Part.Counter(Pads.Strings, """
                        C5:4 Eb5:4 | Bb4:4 G4:4 | C5:8 | -:4 Bb4 C5 F5:2
                        Eb5:8 | G5:4 Eb5:4 | Ab4:4 C5:4 | D5:4 Bb4 C5 D5:2
                        """),
                ],
            },
            new("chorus", "Abmaj7 | Bb | Cm7 | Eb/G | Fm9 | Abmaj7 | Bbsus4 Bb | Cm")
            {
                Groove =
                [
                    "1... 1... 1... 1...",
                    "..11 .... ..11 ....",
                    ".... ..2. .... ..22",
                    ".... ..1. .... .... | .... ..1. .... ....",
                ],
                Backing = [".... 2... .... 2..."],
                Parts =
                [
                    Part.Arpeggio(Keys.Zither, "G3", "1.45 3.45 2.45 6543"),
                    Part.Bass(Basses.Growl, "R--. R--. R--. R-5-"),
                    Part.Pad(Pads.Strings),
                    Part.Melody(Leads.Bamboo, """
                        C6:2 Eb6:2 C6 Bb5 G5:2 | Bb5:3 C6:0.5 Bb5:0.5 F5:4 | G5:2 Bb5:2 C6:2 Eb6:2 | Bb5:6 r:2
                        C6:2 Eb6:2 F6:3 Eb6    | C6:3 Bb5 G5:4             | F5:3 Eb5 F5:2 Bb5:2   | C6:6 r:2
                        """),
                    Part.Counter(Leads.Horn, """
                        Eb4:4 C5:4 | D5:4 Bb4:4 | Eb5:4 G4:4 | G4:3 Bb4 Eb5:4
                        G4:4 C5:4 | Eb5:4 C5:4 | Bb4:4 D5:4 | Eb5:3 D5 C5:2 G4:2
                        """),
                ],
            },
            new("break", "Fm9 | Cm9 | Abmaj9 | Gsus4")
            {
                Groove =
                [
                    "1..1 .... .... .... | 1..1 .... .... ....",
                    ".... ..1. 1... .... | .... ..1. 1... ....",
                    ".... .... .... 1.1. | .... .... ..11 ....",
                    ".... .... .... .... | .... .... .... 1...",
                ],
                Parts =
                [
                    Part.Pad(Pads.Choir),
                    Part.Bass(Basses.Round, "R-.R ---- ---- ---."),
                    Part.Arpeggio(Keys.Harp, "C4", "1234 5--- ..4. 3.2. | 1234 6--- ..5. 4..."),
                ],
            },
        ],
        Phases =
        [
            new("Foothills", "verse", Layer: 1, "arpeggio bass pad melody"),
            new("Procession", "chorus", Layer: 1, "arpeggio bass pad melody"),
            new("Shrine", "break", Layer: 1, "pad bass arpeggio") { Moon = "Cinder" },
            new("Lanterns", "verse", Layer: 3, "arpeggio bass pad melody counter") { Moon = "Taper" },
            new("Bonfire", "chorus", Layer: 2, "arpeggio bass pad melody counter") { Moon = "Beacon" },
        ],
    };
}
