/*
 * Lays out one song as data, which Journey places first in the Ember system, just before Irimi.
 * Three sections hold the chords, drum rows and parts, and six phases make a course through them
 * by naming a section, a layer and the parts to be heard. The verse comes three times this way:
 * with bass and pad alone, then with arpeggio and melody, and at last with the counter as well.
 * These names are plain strings, so the compiler can't catch one that matches nothing.
 */
namespace Corvanta.Composer.Songs;

/// <summary>
/// A night drive on old synthesisers: straight eighths that never let up, and a snare as big as a hangar.
/// </summary>
internal static class Kestrel
{
    /// <summary>
    /// Both backing drums come from Skins.Tom, and the name floortom tells the second from the
    /// first. The chorus has a Backing row for each, in the same order: three silent measures, then
    /// strokes on steps 10 and 12 for the C#3 tom and on 14 and 15 for the F#2 one, a fill that
    /// runs downwards. The melody there closes on F#5:4 E#5:3, the fourth of C#7sus4 and then the
    /// third of C#7, so these notes must change with their chords.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Kestrel", Difficulty: 58, Sky: "#35128A", Glow: "#FF3D9A")
        {
            Lanes = ["#3DF5FF", "#FFF275", "#8CFFB0"],
            Weathers = ["Streaks"],
        },
        Key = new("F# minor"),
        BeatsPerMinute = 112,
        Hall = 3.4,
        Ducking = 0.4,
        Kit =
        [
            Skins.Kick("A1", decay: 0.085, punch: 0.8),
            Skins.Snare("F#3", decay: 0.1, brightness: 5200) with { Room = 0.6 },
            Percussion.Hat(decay: 0.035),
        ],
        Backing = [Skins.Tom("C#3").Softer(4), Skins.Tom("F#2").Softer(5) with { Name = "floortom" }],
        Pulse = Part.Pulse(Percussion.Hat(decay: 0.012), "xoxo xoxo xoxo xoxo"),
        Opening = new("opening", "F#m7 | Dmaj7 | F#m7 | Esus4 E")
        {
            Parts = [Part.Air, Part.Pad(Pads.Warm), Part.Arpeggio(Keys.Droplet, "C#4", "1.3. 2.4. 3.5. 4.2.")],
        },
        Sections =
        [
            new("verse", "F#m | Dmaj7 | A | E | F#m | Dmaj7 | Bm7 | C#m7")
            {
                // The 1s put the first row on steps 1 and 9, the second on 5 and 13 and the third
                // on 7 and 15. The 2s fill steps 3 and 11, and with them a stroke falls on every
                // second step, 60 / 112 / 2 or about 0.27 seconds apart. The driving bass starts a
                // note on the same eight steps. No two rows share a step here, so a stroke added
                // on an odd step would make two lanes strike at once.
                Groove =
                [
                    "1... .... 1... ....",
                    ".... 1... .... 1...",
                    "..2. ..1. ..2. ..1.",
                ],
                Parts =
                [
                    Part.Bass(Basses.Driving, "R-R. R-R. R-R. R-8."),
                    Part.Pad(Pads.Warm),
                    Part.Arpeggio(Keys.Pluck, "F#3", "1324 3142 1324 5432"),
                    Part.Melody(Leads.Comet, """
                        C#5:3 F#5:3 G#5:2 | A5:3 F#5:3 r:2  | E5:3 A5:3 C#5:2 | B4:6 r:2
                        C#5:3 F#5:3 G#5:2 | A5:3 C#6:3 A5:2 | B5:3 A5:3 F#5:2 | G#5:6 r:2
                        """),
                    Part.Counter(Keys.Bell, """
                        C#6:8 | r:4 C#6 A5 F#5 A5 | E6:8 | r:4 B5 G#5 E5 G#5 | C#6:8 | F#5:8 | D6:8 | r:4 E6 C#6 B5 G#5
                        """),
                ],
            },
            new("chorus", "Dmaj7 | E | F#m7 | A/C# | Bm7 | Dmaj7 | Esus4 E | C#7sus4 C#7")
            {
                Groove =
                [
                    "1... ..1. 1... .... | 1... ..1. ..1. ....",
                    ".... 1... .... 1... | .... 1... .... 1.22",
                    "..1. .... ..2. ..1. | ..1. .... 2... ....",
                ],
                Backing =
                [
                    ".... .... .... .... | .... .... .... .... | .... .... .... .... | .... .... .1.1 ....",
                    ".... .... .... .... | .... .... .... .... | .... .... .... .... | .... .... .... .11.",
                ],
                Parts =
                [
                    Part.Bass(Basses.Driving, "R-8R R-8R R-8R R-8R"),
                    Part.Pad(Pads.Neon, "E4"),
                    Part.Arpeggio(Keys.Droplet, "C#4", "5432 5431 5432 6543"),
                    Part.Melody(Leads.Comet, """
                        r:2 A5 B5 C#6:2 A5:2 | B5:3 G#5:3 E5:2 | r:2 A5 B5 C#6:2 E6:2 | C#6:6 r:2
                        D6:3 C#6:3 B5:2      | A5:3 F#5:3 A5:2 | B5:4 G#5:2 E5:2      | F#5:4 E#5:3 r
                        """),
                    Part.Counter(Leads.Horn, """
                        F#4:4 A4:4 | G#4:4 B4:4 | A4:4 C#5:4 | E5:3 C#5:3 A4:2
                        B4:4 D5:4 | C#5:8 | A4:4 B4:4 | B4:4 G#4:4
                        """),
                ],
            },
            new("break", "Bm9 | . | Dmaj9 | E")
            {
                Groove =
                [
                    "1... ..1. .... .... | 1... ..1. .... ....",
                    ".... .... 1... .... | .... .... 1... ....",
                    "..1. 1... .... 1.1. | ..1. 1... .... 1...",
                ],
                Parts =
                [
                    Part.Bass(Basses.Growl, "R--- -.R- ---- ---."),
                    Part.Pad(Pads.Choir),
                    Part.Arpeggio(Keys.Bell, "F#4", "1. .3 .. 5. | 4. .3 .. 2."),
                ],
            },
        ],
        Phases =
        [
            new("Ignition", "verse", Layer: 1, "bass pad"),
            new("On-ramp", "verse", Layer: 2, "bass pad arpeggio melody") { Moon = "Talon" },
            new("Overpass", "chorus", Layer: 1, "bass pad arpeggio melody"),
            new("Tunnel", "break", Layer: 1, "bass pad arpeggio") { Moon = "Hover" },
            new("City limits", "verse", Layer: 2, "bass pad arpeggio melody counter"),
            new("Escape velocity", "chorus", Layer: 2, "bass pad arpeggio melody counter") { Moon = "Stoop" },
        ],
    };
}
