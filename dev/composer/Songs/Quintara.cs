/*
 * Sets down a song in five beats to the measure, which Journey places in the Compline system just
 * before Vesper. The meter governs everything below it: a drum row needs twenty steps a measure, a
 * tune ten counts, and the other patterns ten or twenty signs. The phases go through verse, chorus
 * and break in turn, then bring back the first two at Layer 2 with the counter added. To change
 * the meter, rewrite all the patterns along with BeatsPerMeasure.
 */
namespace Corvanta.Composer.Songs;

/// <summary>Piano and strings under an aurora, in five: two long steps and two short ones, 3 + 3 + 2 + 2.</summary>
internal static class Quintara
{
    /// <summary>
    /// The chorus bass is written out note by note to fit the first drum row. C2:1.5 C2:3.5 G2 C2:4
    /// starts notes after 0, 1.5, 5 and 6 counts, and at two steps a count these are steps 1, 4, 11
    /// and 13, where that row strikes. Its last measure gives Bsus4 three beats and B two, and the
    /// melody's E5:6 D#5:3 turns at the same point. The key doesn't alter written notes: G5 over
    /// Cmaj7 is a plain G, and the G# of E major is spelled out.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Quintara", Difficulty: 86, Sky: "#0C5A48", Glow: "#8A6CFF")
        {
            Lanes = ["#FF9A52", "#F5FF70", "#FF8AD0", "#70F0FF"],
            Stratospheres = ["Nebula", "ShootingStars", "ShootingStars"],
            Weathers = ["Streaks"],
        },
        Key = new("E major"),
        BeatsPerMinute = 126,
        BeatsPerMeasure = 5,
        Hall = 3.6,
        Kit =
        [
            Skins.Kick("B1", decay: 0.075, punch: 0.6),
            Skins.Tom("E3", decay: 0.1).Softer(1),
            Skins.Snare("G#3", decay: 0.055, brightness: 6000).Softer(0.5),
            Percussion.Ride.Softer(1),
        ],
        Pulse = Part.Pulse(Percussion.Shaker, "xoo xoo xo xo"),
        Opening = new("opening", "Eadd9 | F#/E | Eadd9 | Bsus4")
        {
            Parts = [Part.Air, Part.Pad(Pads.Glass), Part.Arpeggio(Keys.FeltPiano, "B3", "135 135 24 35")],
        },
        Sections =
        [
            new("verse", "Eadd9 | F#/E | Emaj7 | F#/E | C#m7 | G#m7 | Amaj7 | Bsus4")
            {
                // The four groups in a row are the long and short steps of the meter, 6 + 6 + 4 +
                // 4 sixteenths, which begin on steps 1, 7, 13 and 17. The first row marks the two
                // long ones and the third row the two short ones, and the bass starts its notes on
                // all four. The second row has only 2s, so its lane stays empty in Counting, at
                // Layer 1. The 1s make eight strokes a measure, the 2s add three, and no two fall
                // together.
                Groove =
                [
                    "1..... 1..... .... ....",
                    "...... ...... .... ..22",
                    "...... ...... 1... 1...",
                    "..1.1. ..1.1. ..2. ....",
                ],
                Parts =
                [
                    Part.Arpeggio(Keys.FeltPiano, "G#3", "135 135 24 35"),
                    Part.Bass(Basses.Round, "R-. R-. R- 5-"),
                    Part.Pad(Pads.Glass),
                    Part.Melody(Leads.Clarinet, """
                        B4:3 E5:3 F#5:2 G#5:2 | A#5:6 F#5:4      | G#5:3 B5:3 G#5:2 D#5:2 | C#5:8 r:2
                        E5:3 G#5:3 B5:2 C#6:2 | D#6:3 B5:3 F#5:4 | G#5:3 E5:3 C#5:2 E5:2  | F#5:8 r:2
                        """),
                    Part.Counter(Pads.Strings, """
                        G#4:10 | C#5:6 A#4:4 | B4:10 | A#4:3 F#4:3 A#4:2 C#5:2
                        B4:6 G#4:4 | B4:6 D#5:4 | C#5:6 G#4:4 | B4:3 E5:3 C#5:2 B4:2
                        """),
                ],
            },
            new("chorus", "Cmaj7 | D6 | Eadd9 | . | Am7 | D6 | G6 | Bsus4 . . B .")
            {
                Groove =
                [
                    "1..1.. ....1. 1... .... | 1..1.. ....1. 1... ....",
                    "...... ...... ..2. .... | ...... ...... ..22 ..11",
                    "...... 1..... .... 1..2 | ...... 1..... .... 1...",
                    "2...1. ..1... .... ..1. | 2...1. ..1... .... ....",
                ],
                Parts =
                [
                    Part.Arpeggio(Keys.Harp, "G3", "123454 234565 1345 6543"),
                    Part.BassLine(Basses.Growl, """
                        C2:1.5 C2:3.5 G2 C2:4 | D2:1.5 D2:3.5 A2 D2:4
                        E2:1.5 E2:3.5 B1 E2:4 | E2:1.5 E2:3.5 B1 E2:2 B1:2
                        A1:1.5 A1:3.5 E2 A1:4 | D2:1.5 D2:3.5 A1 D2:4 | G1:1.5 G1:3.5 D2 G1:4 | B1:1.5 B1:3.5 F#2 B1:4
                        """),
                    Part.Pad(Pads.Strings),
                    Part.Melody(Leads.Comet, """
                        E5:3 G5:3 B5:4      | A5:3 F#5:3 D5:2 A5:2 | G#5:6 F#5:2 E5:2     | B5:8 r:2
                        C6:3 B5:3 A5:2 E5:2 | F#5:3 A5:3 D6:4      | D6:3 B5:3 G5:2 F#5:2 | E5:6 D#5:3 r
                        """),
                    Part.Counter(Leads.Horn, """
                        G4:6 E4:4 | F#4:6 A4:4 | B4:10 | G#4:3 B4:3 E5:2 B4:2
                        E5:6 G4:4 | D5:6 A4:4 | B4:6 D5:4 | B4:6 F#4:4
                        """),
                ],
            },
            new("break", "C#m9 | Amaj9 | F#m9 | Bsus4")
            {
                Groove =
                [
                    "1..... ...... 1... ....",
                    "..1.1. ...... ..1. ....",
                    "...... 1..... .... ....",
                    "...... ..1.1. .... 1.1.",
                ],
                Parts =
                [
                    Part.Pad(Pads.Choir),
                    Part.Bass(Basses.Round, "R-- --. R- -."),
                    Part.Arpeggio(Keys.Celesta, "G#4", "421 532 43 21"),
                ],
            },
        ],
        Phases =
        [
            new("Counting", "verse", Layer: 1, "arpeggio bass pad melody"),
            new("Curtains", "chorus", Layer: 1, "arpeggio bass pad melody") { Moon = "Prism" },
            new("Stillness", "break", Layer: 1, "pad bass arpeggio") { Moon = "Rime" },
            new("Solar wind", "verse", Layer: 2, "arpeggio bass pad melody counter") { Moon = "Halo" },
            new("Corona", "chorus", Layer: 2, "arpeggio bass pad melody counter"),
        ],
    };
}
