/*
 * Holds one song as data, tied together by matching names and positions. A phase calls for its
 * section and parts by name, while the three drums of the kit line up with three lane colours and
 * three rows in every groove. Tunes count in eighth notes, eight to a measure, whereas grooves
 * count in thirds of a beat, twelve to a measure. Each of the six phases lasts eight measures, so
 * the song has 48, or about 99 seconds at 116 beats a minute.
 */
namespace Corvanta.Composer.Songs;

/// <summary>A late set at a small club: vibraphone, a walking bass, brushes, and a swing to get used to.</summary>
internal static class Bellweather
{
    /// <summary>
    /// Three steps to the beat make Swung true and give the grooves three characters a beat; the
    /// pulse pattern keeps its own two. Each role scales the Ducking of 0.12, so the bass dips by
    /// 0.12 × 1.4 = 0.168 and the melody by 0.12 × 0.25 = 0.03. The break has only four measures of
    /// chords, but its phase sets no Measures and so lasts eight, twice the section's length.
    /// Highball and Nightcap teach phases with a counter, which stands in there for the melody that
    /// moons leave out.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Bellweather", Difficulty: 50, Sky: "#1B3A8F", Glow: "#E3A948")
        {
            Lanes = ["#FF8FB8", "#FFE58A", "#62F5D0"],
            Stratospheres = ["Nebula", "ShootingStars", "ShootingStars"],
            Weathers = ["Fireflies"],
        },
        Key = new("Eb major"),
        BeatsPerMinute = 116,
        StepsPerBeat = 3,
        Hall = 1.8,
        Ducking = 0.12,
        Kit = [Skins.Kick("Bb1", decay: 0.07, punch: 0.25).Softer(1), Skins.Brush("G3"), Percussion.Ride],
        Pulse = Part.Pulse(Percussion.Shaker, "o. xo o. xo"),
        Chime = Keys.Vibraphone,
        Opening = new("opening", "Ebmaj9 | Abmaj9 | Ebmaj9 | Bb9sus4")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Warm),
                Part.Decoration(Keys.FeltPiano, "r G4 Bb4 C5 D5:2 Bb4 G5 | -:8 | r Bb5 G5 F5 D5:2 Bb4 C5 | -:8"),
            ],
        },
        Sections =
        [
            new("head", "Ebmaj9 | Cm7 | Fm7 | Bb9 | Gm7 | C7 | Fm7 | Bb9")
            {
                // A digit is the lowest layer that drums its step. The third row sits on the last
                // third of each beat: layer 1 has it on beat four only, layer 2 adds beat two, and
                // layer 3, which Out chorus asks for, adds beats one and three. The bass line
                // below is bound to the chords: each measure starts on the root and ends a
                // semitone away from the next measure's first note, as B2 does before C3, and the
                // final D2 leads back to Eb2. A new chord therefore means new notes on both sides
                // of the barline.
                Groove =
                [
                    "1.. ... 1.. ...",
                    "... 1.. ... 1..",
                    "..3 ..2 ..3 ..1",
                ],
                Parts =
                [
                    Part.Chords(Keys.ElectricPiano, "x- .x .. .. | .x -. o- .."),
                    Part.BassLine(Basses.Upright, """
                        Eb2:2 G2:2 Bb2:2 B2:2 | C3:2 Bb2:2 G2:2 Gb2:2 | F2:2 Ab2:2 C3:2 B2:2 | Bb2:2 F2:2 Bb2 Bb2 Ab2:2
                        G2:2 D2:2 G2:2 B1:2   | C2:2 E2:2 G2:2 E2:2   | F2:2 Eb2:2 C2:2 A1:2 | Bb1:2 F2:2 Bb1 C2 D2:2
                        """),
                    Part.Melody(Keys.Vibraphone, """
                        r G4 Bb4 C5 D5:2 Bb4 G5 | -:3 Eb5 C5:2 r:2      | r Ab4 C5 D5 Eb5:2 C5 G5 | -:3 F5 D5:2 r:2
                        r Bb4 D5 F5 Bb5:2 A5 G5 | -:2 E5 C5 D5 E5 G5 Ab5 | -:2 F5 C5 Eb5:2 C5 D5   | -:4 r:4
                        """),
                    Part.Counter(Leads.Clarinet, """
                        Bb4:6 r:2 | r:4 G4 Bb4 G4 Ab4 | -:6 r:2 | r:4 F4 Ab4 C5 Bb4
                        -:6 r:2   | Bb4:4 G4:2 E4:2   | Ab4:6 r:2 | r:3 F5 D5 C5 Ab4 F4
                        """),
                ],
            },
            new("bridge", "Abmaj9 | Db9 | Gm7 | Cm7 | F9 | . | Fm7 | Bb9")
            {
                Groove =
                [
                    "1.. ... ... ... | 1.2 ... ... ...",
                    "..2 ... ... ... | ... ... ..2 1..",
                    "... 1.1 1.. 1.1 | ... 1.1 1.. ..2",
                ],
                Parts =
                [
                    Part.Chords(Keys.FeltPiano, "x. .x -. .. | x. .o .. x."),
                    Part.Pad(Pads.Organ, "E4"),
                    Part.BassLine(Basses.Upright, """
                        Ab1:2 C2:2 Eb2:2 D2:2 | Db2:2 F2:2 Cb3:2 Ab2:2 | G2:2 F2:2 D2:2 B1:2  | C2:2 D2:2 Eb2 Eb2 E2:2
                        F2:2 A2:2 C3:2 A2:2   | F2:2 Eb2:2 C2:2 E2:2   | F2:2 G2:2 Ab2:2 A2:2 | Bb2:2 Ab2:2 F2 D2 Bb1:2
                        """),
                    Part.Melody(Keys.Vibraphone, """
                        C6:3 Bb5 Ab5 G5 Eb5 F5 | -:3 Ab5 Cb6:2 Ab5:2  | Bb5:3 G5 F5 D5 Bb4 Eb5    | -:4 r:2 C5 Eb5
                        G5:2 G5 F5 A5:2 F5 G5  | -:2 Eb5 C5 D5 C5:2 r | Ab5:2 G5 F5 C6:2 Ab5 Bb5 | -:4 r:4
                        """),
                    Part.Counter(Leads.Horn, """
                        Eb5:8 | Cb5:6 r:2 | Bb4:4 F4:3 G4 | -:3 Bb4 G4:2 r:2
                        A4:8 | -:3 G4 A4:2 C5:2 | C5:4 Eb5:3 D5 | -:2 C5 Ab4:3 r:2
                        """),
                ],
            },
            new("break", "Cm9 | F9 | Cm9 | Bb9sus4")
            {
                Groove =
                [
                    "1.. ... ... ... | 1.. ... ... ...",
                    "... ..1 ... ... | ... ..1 ... ...",
                    "... ... ... 1.1 | ... ... 1.. 1..",
                ],
                Parts =
                [
                    Part.Pad(Pads.Organ),
                    Part.BassLine(Basses.Upright, """
                        C2:3 G2:3 Bb2 G2 | F2:3 C2 Eb2:2 F2 B1 | C2:3 G2:3 Eb2 C2 | Bb1:3 F2 Bb2:2 F2:2
                        """),
                    Part.Decoration(Keys.FeltPiano, """
                        r:4 G5 Gb5 F5 Eb5 | C5 Eb5:2 C5:3 r:2 | r:4 G5 Bb5 C6 Bb5 | F5 G5:2 F5:3 r:2
                        """),
                ],
            },
        ],
        Phases =
        [
            new("Doors open", "head", Layer: 1, "chords bass"),
            new("The head", "head", Layer: 2, "chords bass melody"),
            new("Middle eight", "bridge", Layer: 1, "chords bass pad melody"),
            new("Charleston", "break", Layer: 1, "pad bass decoration") { Moon = "Sidecar" },
            new("Out chorus", "head", Layer: 3, "chords bass melody counter") { Moon = "Highball" },
            new("Last call", "bridge", Layer: 2, "chords bass pad melody counter") { Moon = "Nightcap" },
        ],
    };
}
