/*
 * Builds one song as a single static value: planet look, tempo, drum kit, chords, parts and the
 * order of play. Sections hold the musical material, and the phases walk through them in order,
 * picking a section by its name and its parts by lower-case words such as "bass pad melody". The
 * compiler checks none of these strings, so a renamed section needs its phases changed with it.
 * The theme and anthem take their chords, melody and counter from Aubade, so an edit there is
 * heard here too.
 */
namespace Corvanta.Composer.Songs;

/// <summary>The last planet: a breakbeat in B minor that finds its way home to the tune of the first.</summary>
internal static class Vesper
{
    /// <summary>
    /// Bars are parted by "|", and the chord text and tunes of a section must agree in their
    /// number: the verse has eight chord bars and two melody lines of four. In a tune, the number
    /// after a colon is a length and a bare note or rest counts 1, so that each bar written here
    /// adds up to 8, as in F#5:3 A5 A5:2 F#5 E5, which is 3+1+2+1+1. The verse closes on B5:4 A#5:3
    /// r, where B is the fourth of F#7sus4 and A# the third of F#7, so changing those chords means
    /// changing those notes.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Vesper", Difficulty: 96, Sky: "#221C78", Glow: "#FF7A45")
        {
            Lanes = ["#5CF2FF", "#A6FF9E", "#FFE066", "#FF94E6"],
            Weathers = ["Streaks", "Fireflies"],
        },
        Key = new("B minor"),
        BeatsPerMinute = 130,
        Hall = 3.2,
        Ducking = 0.35,
        Kit =
        [
            Skins.Kick("A1", decay: 0.065, punch: 0.9),
            Skins.Tom("D3", decay: 0.08).Softer(1),
            Skins.Snare("B3", decay: 0.05, brightness: 5800).Softer(0.5),
            Percussion.Hat(decay: 0.04),
        ],
        Backing = [Percussion.Tambourine.Softer(9)],
        Pulse = Part.Pulse(Percussion.Shaker, "xoxo xoxo xoxo xoxx"),
        Opening = new("opening", "Bm7 | Gmaj9 | Dadd9 | Asus4")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Choir),
                Part.Decoration(Keys.Celesta, "F#5:3 A5 A5:2 F#5 E5 | F#5:8 | D5:3 F#5 F#5:2 E5 D5 | E5:8"),
            ],
        },
        Ending = new("ending", "Dadd9 | Gmaj9 | Dadd9 | Asus4")
        {
            Parts =
            [
                Part.Pad(Pads.Strings),
                Part.Bass(Basses.Round, "R-------"),
                Part.Decoration(Keys.Celesta, "D5:3 F#5 A5:2 D6:2 | B5:3 A5 F#5:4 | F#5:3 A5 A5:2 F#5 E5 | E5:8"),
            ],
        },
        Sections =
        [
            new("verse", "Bm9 | Gmaj7 | Em9 | F#m7 | Bm9 | Gmaj7 | Em7 | F#7sus4 F#7")
            {
                // The four rows match the four lanes and the kit in its order: kick, tom, snare,
                // hat. Each row has two bars of 16 steps, with a dot for no hit, so one unit of
                // melody length spans two steps. Digits 1 and 2 correspond to the Layer of a
                // phase; the break, played only at Layer 1, has no 2. Counting steps from 0, the
                // first bar here has kick on 0 and 10, snare on 4, 7 and 12, and hat on 2, 6, 8
                // and 14, so no two rows meet. Only the anthem doubles a step, the first of each
                // bar.
                Groove =
                [
                    "1... .... ..1. .... | 1.2. .... ..1. ....",
                    ".... .... .... .... | .... .... .... ..22",
                    ".... 1..2 .... 1... | .... 1..2 .... 1...",
                    "..1. ..1. 1... ..1. | .... ..1. 1... ....",
                ],
                Parts =
                [
                    Part.Bass(Basses.Growl, "R--- ---. ..R- --8. | R-R- ---. ..R- --5-"),
                    Part.Pad(Pads.Warm),
                    Part.Arpeggio(Keys.Pluck, "B3", "1341 3413 5341 3423"),
                    Part.Melody(Leads.Hollow, """
                        F#5:1.5 F#5:1.5 B5 A5:2 F#5 E5 | F#5:3 D5:3 r:2 | E5:1.5 E5:1.5 B5 A5:2 F#5 E5 | C#5:5 r:3
                        F#5:1.5 F#5:1.5 B5 A5:2 F#5 E5 | B5:3 D6:3 B5:2 | F#5:1.5 E5:1.5 D5 B5:2 G5:2  | B5:4 A#5:3 r
                        """),
                ],
            },
            new("break", "Gmaj9 | Bm7 | Em9 | Asus4 A")
            {
                Groove =
                [
                    "1... ..1. .... .... | 1... ..1. .... ....",
                    "...1 .... ..1. .... | ...1 .... ..11 ....",
                    ".... .... 1... .... | .... .... 1... ..1.",
                    ".... 1... .... 1.1. | .... 1... .... 1...",
                ],
                Parts =
                [
                    Part.Pad(Pads.Choir),
                    Part.Bass(Basses.Round, "R--- -.R- ---- ---."),
                    Part.Arpeggio(Keys.Harp, "A3", "13 24 35 42"),
                ],
            },
            new("theme", Aubade.ThemeChords)
            {
                Groove =
                [
                    "1... ..1. ..1. .... | 1... ..1. ..1. ....",
                    ".... .... .... .... | .... .... .... .22.",
                    ".... 1... .2.. 1... | .... 1... .2.. 1...",
                    "..1. .... 1... ..1. | ..1. .... 1... ....",
                ],
                Backing = [".... 1... .... 1..."],
                Parts =
                [
                    Part.Bass(Basses.Driving, "R-R- R-R- R-R- R-8R"),
                    Part.Pad(Pads.Strings),
                    Part.Arpeggio(Keys.Celesta, "A4", "1.32 .43. 1.32 .432"),
                    Part.Melody(Leads.Comet, Aubade.Theme),
                    Part.Counter(Leads.Horn, Aubade.ThemeAnswer),
                ],
            },
            new("anthem", Aubade.AnthemChords)
            {
                Groove =
                [
                    "1.1. .... ..12 .... | 1.1. .... ..1. ....",
                    ".... .... .... .... | .... .... .... ..11",
                    ".... 1..1 .2.. 1... | .... 1..1 .2.. 1...",
                    "2... ..1. 1... ..1. | 2... ..1. 1... ....",
                ],
                Backing = ["..2. 1.2. ..2. 1.2."],
                Parts =
                [
                    Part.Bass(Basses.Growl, "R-R- ---. R-R- --8-"),
                    Part.Pad(Pads.Neon, "E4"),
                    Part.Arpeggio(Keys.Pluck, "D4", "1234 5323 1234 6543"),
                    Part.Melody(Leads.Comet, Aubade.Anthem),
                    Part.Counter(Leads.Horn, Aubade.AnthemAnswer),
                ],
            },
        ],
        Phases =
        [
            new("Dusk", "verse", Layer: 1, "bass pad arpeggio"),
            new("Evening star", "verse", Layer: 2, "bass pad arpeggio melody") { Moon = "Gloaming" },
            new("Midnight", "break", Layer: 1, "pad bass arpeggio") { Moon = "Vigil" },
            new("Remembering", "theme", Layer: 1, "bass pad melody"),
            new("The way back", "theme", Layer: 2, "bass pad arpeggio melody counter") { Moon = "Lodestar" },
            new("Almost dawn", "anthem", Layer: 1, "bass pad arpeggio melody"),
            new("Home", "anthem", Layer: 2, "bass pad arpeggio melody counter") { Moon = "Morrow" },
        ],
    };
}
