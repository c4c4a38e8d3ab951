/*
 * Holds a song as data, built once with its static field and placed by Journey between Aubade and
 * Tessaly in the Matins system. Five phases draw on just two sections. They start from chords and
 * bass and let in melody, pad, counter and arpeggio by name, so a part can be heard only where its
 * section holds it.
 */
namespace Corvanta.Composer.Songs;

/// <summary>A slow walk in the rain: electric piano, a whistled tune, and a first kick off the beat.</summary>
internal static class Velmira
{
    /// <summary>
    /// Patterns may differ in grain: the pulse spreads sixteen signs over the same four beats that
    /// the drum rows, at StepsPerBeat 2, divide into eight. Tunes count in those eighths, so r F5
    /// A5 C6:3 A5:2 fills a measure. In the chorus the B5 over G9 is a B natural, though F major
    /// has Bb, because accidentals are written out.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Velmira", Difficulty: 20, Sky: "#0F6A80", Glow: "#58D6A4")
        {
            Lanes = ["#FF9A76", "#FFE873"],
            Stratospheres = ["Nebula"],
            Weathers = ["Fireflies"],
        },
        Key = new("F major"),
        BeatsPerMinute = 88,
        StepsPerBeat = 2,
        Hall = 2.4,
        Kit = [Skins.Kick("C2", decay: 0.1, punch: 0.35), Skins.Snare("G3", decay: 0.05, brightness: 4200)],
        Pulse = Part.Pulse(Percussion.Hat(decay: 0.02), "x.o. x.o. x.o. x.oo"),
        Chime = Keys.Vibraphone,
        Opening = new("opening", "Bbmaj9 | Fmaj9 | Bbmaj9 | Fmaj9")
        {
            Parts =
            [
                Part.Air,
                Part.Pad(Pads.Glass),
                Part.Decoration(Keys.ElectricPiano, "r F4 A4 C5:3 A4:2 | G4:8 | r F4 A4 D5:3 C5:2 | E5:3 C5:5"),
            ],
        },
        Sections =
        [
            new("verse", "Bbmaj9 | Am7 | Gm9 | Fmaj9 | Bbmaj9 | Am7 Dm7 | Gm9 | C9sus4")
            {
                // The first row strikes on beats one and three, steps 1 and 5. In the second
                // measure a 2 adds step 6, half a beat or 0.34 seconds later, and it is first
                // heard in Puddles. The chorus has its step 6 as a 1, at any layer. The bass
                // starts a root on each of these steps, even at Layer 1, so keep the two in line.
                Groove =
                [
                    "1. .. 1. .. | 1. .. 12 ..",
                    ".. 1. .. 1. | .. 1. .. 1.",
                ],
                Parts =
                [
                    Part.Chords(Keys.ElectricPiano, "x- -- -o -. | x- -o x- -."),
                    Part.Pad(Pads.Glass),
                    Part.Bass(Basses.Round, "R- -. R- .< | R- -. RR -5"),
                    Part.Melody(Leads.Whistle, """
                        r F5 A5 C6:3 A5:2 | G5:3 E5:3 r:2     | r D5 F5 A5:3 F5:2  | E5:3 C5:3 r:2
                        r F5 A5 C6:3 D6:2 | C6:3 G5 A5:2 F5:2 | D5:2 F5 A5:3 G5 F5 | G5:6 r:2
                        """),
                    Part.Counter(Keys.Vibraphone, """
                        D5:8 | r:4 C5 D5 E5 G5 | F4:8 | r:4 G4 A4 C5 E5 | D5:8 | E5:4 C5:4 | A4:8 | r:3 F5 D5 C5 Bb4 G4
                        """),
                ],
            },
            new("chorus", "Dm9 | G9 | Bbmaj7 | Fadd9/A | Dm9 | G9 | Gm7 Am7 | Bbmaj7 C9sus4")
            {
                Groove =
                [
                    "1. .. .1 .. | 1. .2 .1 ..",
                    ".. 1. .. 1. | .. 1. .. 1.",
                ],
                Parts =
                [
                    Part.Chords(Keys.ElectricPiano, "x- -o -x -. | x- -o .x -o"),
                    Part.Pad(Pads.Warm),
                    Part.Bass(Basses.Round, "R- -. .R -5 | R- .R .R -8"),
                    Part.Arpeggio(Keys.Kalimba, "A4", ".1 32 .4 3. | .1 32 .3 21"),
                    Part.Melody(Leads.Whistle, """
                        A5:2 A5 C6:2 A5 G5 F5 | D5:4 r:2 F5 G5    | A5:2 A5 C6:2 A5 G5 F5 | C5:4 r:2 F5 G5
                        A5:2 A5 C6:2 D6 E6:2  | D6:3 B5 A5:2 G5:2 | Bb5:3 A5 G5:2 E5:2    | F5:2 D5:2 G5:3 r
                        """),
                ],
            },
        ],
        Phases =
        [
            new("Drizzle", "verse", Layer: 1, "chords bass"),
            new("Puddles", "verse", Layer: 2, "chords bass melody"),
            new("Awning", "chorus", Layer: 1, "chords bass pad melody"),
            new("Long way home", "verse", Layer: 2, "chords bass pad melody counter") { Moon = "Dew" },
            new("Clearing", "chorus", Layer: 2, "chords bass pad arpeggio melody") { Moon = "Mizzle" },
        ],
    };
}
