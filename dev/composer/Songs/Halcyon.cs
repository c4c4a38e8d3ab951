/*
 * Holds one song as data for four lanes, where the drum, the lane colour and the groove row at the
 * same position belong together. Phases call for sections and parts by name, so a section renamed
 * here must be renamed in Phases too. StepsPerBeat is left at its default of four, which gives
 * each measure of a groove 16 steps. Each of the six phases lasts eight measures, even the one on
 * the four-measure break, so the song has 48, or about 94 seconds at 122 beats a minute.
 */
namespace Corvanta.Composer.Songs;

/// <summary>House music at sunrise. The second lane is a piano, so here the player has the chords as well.</summary>
internal static class Halcyon
{
    /// <summary>
    /// The piano stab is a single sample for the whole song, so its notes cannot follow the
    /// harmony. Db, F, Ab and Bb spell Bbm7 and all belong to Gbmaj9 as well; choose them again if
    /// the key or chords change. The bass role multiplies the Ducking of 0.55 by 1.4, which makes
    /// 0.77. In the opening, the with expression copies Air, so the shared part keeps its own
    /// instrument for other songs.
    /// </summary>
    public static readonly Song Score = new()
    {
        Planet = new("Halcyon", Difficulty: 76, Sky: "#0B57B8", Glow: "#35D8E8")
        {
            Lanes = ["#FF8A6B", "#FFE066", "#FF9CE6", "#9CFF8F"],
            Stratospheres = ["Nebula"],
            Weathers = ["Streaks"],
        },
        Key = new("Bb minor"),
        BeatsPerMinute = 122,
        Hall = 2.6,
        Ducking = 0.55,
        Kit =
        [
            Skins.Kick("Bb1", decay: 0.07, punch: 0.75).Softer(1),
            Drum.Stab(Keys.BrightPiano, "Db4 F4 Ab4 Bb4"),
            Percussion.Clap.Softer(1),
            Percussion.Hat(decay: 0.06),
        ],
        Pulse = Part.Pulse(Percussion.Shaker, "ooxo ooxo ooxo oxxo"),
        Chime = Keys.Celesta,
        Opening = new("opening", "Bbm9 | Gbmaj9 | Bbm9 | Ab6")
        {
            Parts =
            [
                Part.Air with { Instrument = Pads.Tide },
                Part.Pad(Pads.Choir),
                Part.Decoration(Keys.Pluck, "r:2 F5 Ab5 r Bb5:2 Ab5 | F5:2 r:6 | r:2 F5 Ab5 r Bb5:2 Db6 | C6:2 r:6"),
            ],
        },
        Sections =
        [
            new("verse", "Bbm9 | . | Gbmaj9 | Ab6 | Bbm9 | Fm7 | Gbmaj9 | Ab6")
            {
                // Small hours, on layer 1, drums only the 1s: four kicks, two stabs and one hat,
                // seven hits a measure. Blue hour, on layer 2, adds two claps and a second hat to
                // make ten. The bass pattern below starts no note on the first step of a beat,
                // where the kick falls, so moving either one can make them collide.
                Groove =
                [
                    "1... 1... 1... 1...",
                    "...1 ..1. .... ....",
                    ".... 2... .... 2...",
                    ".... .... ..1. ..2.",
                ],
                Parts =
                [
                    Part.Bass(Basses.Rubber, "..R- ..R- ..R- .8R. | ..R- ..R- ..R8 .5R."),
                    Part.Pad(Pads.Warm),
                    Part.Arpeggio(Keys.Droplet, "F4", "1..2 ..3. .4.. 3.2."),
                    Part.Melody(Leads.Hollow, """
                        r:2 F5 Ab5 r Bb5:2 Ab5 | F5:2 Eb5 F5:3 r:2  | r:2 F5 Ab5 r Bb5:2 Db6  | C6:2 Ab5 F5:3 r:2
                        r:2 F5 Ab5 r Bb5:2 Ab5 | C6:2 Ab5 Eb5:3 r:2 | Db5:2 F5 Bb5:2 Ab5 F5:2 | Eb5:5 r:3
                        """),
                ],
            },
            new("chorus", "Gbmaj7 | Ab | Bbm7 | Db/F | Ebm9 | Fm7 | Gbmaj7 | Absus4 Ab")
            {
                Groove =
                [
                    "1... 1... 1... 1...",
                    "1..1 ..1. ..1. ....",
                    ".... 2... .... 1...",
                    ".... .... .... ..2.",
                ],
                Parts =
                [
                    Part.Bass(Basses.Rubber, "R-.R -.R- ..8. R-5."),
                    Part.Pad(Pads.Neon, "E4"),
                    Part.Arpeggio(Keys.Pluck, "F4", "1231 2312 3423 4232"),
                    Part.Melody(Leads.Hollow, """
                        Db6:3 Bb5:3 F5:2 | Eb5:2 Ab5 C6:3 Eb6:2 | Db6:3 Bb5:3 F5:2 | Ab5:6 r:2
                        Bb5:3 Db6:3 F5:2 | Eb5:2 Ab5 C6:3 Eb6:2 | F6:3 Db6:3 Bb5:2 | Db6:4 C6:3 r
                        """),
                ],
            },
            new("break", "Ebm9 | Fm7 | Gbmaj9 | Ab9sus4")
            {
                Groove =
                [
                    "1... .... .... .... | 1... .... .... ....",
                    "...1 ..1. ..1. .... | ...1 ..1. ..1. .1..",
                    ".... .... .... 1... | .... .... .... ....",
                    ".... .... 1... ..1. | .... .... 1... ...1",
                ],
                Parts =
                [
                    Part.Pad(Pads.Choir),
                    Part.Bass(Basses.Round, "R--- ---- ---- ---."),
                    Part.Decoration(Keys.Celesta, "F6:3 Db6:3 Bb5:2 | C6:3 Ab5:5 | F6:3 Db6:3 Ab6:2 | Eb6:8"),
                ],
            },
        ],
        Phases =
        [
            new("Small hours", "verse", Layer: 1, "bass pad") { Moon = "Ripple" },
            new("Blue hour", "verse", Layer: 2, "bass pad melody"),
            new("First ray", "chorus", Layer: 1, "bass pad melody"),
            new("Hands up", "break", Layer: 1, "pad bass decoration") { Moon = "Lull" },
            new("Shoreline", "verse", Layer: 2, "bass pad arpeggio melody") { Moon = "Swell" },
            new("Sunrise", "chorus", Layer: 2, "bass pad arpeggio melody") { Moon = "Breaker" },
        ],
    };
}
