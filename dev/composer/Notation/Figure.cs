namespace Corvanta.Composer.Notation;

/// <summary>
/// Accompaniments that follow the chords. A pattern has one character a step and repeats until the chords run out;
/// the steps of a measure share it equally, "." rests and "-" holds.
/// </summary>
internal static class Figure
{
    private static readonly int LowestBass = Pitch.Parse("G1");

    /// <summary>Holds every chord; a voice that two chords share is not struck again.</summary>
    public static IEnumerable<Note> Sustained(Harmony harmony, int centre)
    {
        List<Note> notes = [];
        foreach (var (change, voicing) in harmony.Changes.Zip(VoiceLeading.Voice(harmony, centre)))
        {
            foreach (var pitch in voicing)
            {
                var held = notes.FindIndex(note => note.Pitch == pitch && Math.Abs(note.End - change.Beat) < 1e-6);
                if (held >= 0)
                {
                    notes[held] = notes[held] with { Length = notes[held].Length + change.Length };
                }
                else
                {
                    notes.Add(new(change.Beat, change.Length, pitch, 0.8));
                }
            }
        }

        return notes;
    }

    /// <summary>"x" strikes the chord and "o" touches it.</summary>
    public static IEnumerable<Note> Chords(string pattern, Harmony harmony, int centre)
    {
        var voicings = VoiceLeading.Voice(harmony, centre);
        return from step in Steps(pattern, harmony)
               from pitch in voicings[harmony.IndexAt(step.Note.Beat)]
               select step.Note with { Pitch = pitch, Velocity = Strength(step.Symbol) };
    }

    /// <summary>"x" is a full stroke and "o" a light one, on something without a pitch.</summary>
    public static IEnumerable<Note> Strokes(string pattern, Harmony harmony) =>
        Steps(pattern, harmony).Select(step => step.Note with { Velocity = Strength(step.Symbol) });

    /// <summary>The digit n is the n-th chord tone up from <paramref name="floor"/>.</summary>
    public static IEnumerable<Note> Arpeggio(string pattern, Harmony harmony, int floor) =>
        Steps(pattern, harmony).Select(step => step.Note with
        {
            Pitch = harmony.At(step.Note.Beat).Ladder(floor).ElementAt(step.Symbol - '1'),
        });

    /// <summary>
    /// "R" is the chord's bass note and "8" its octave, "5" the chord's fifth, and "&lt;" and "&gt;" lead to the next
    /// chord's bass note from the scale step below and above it.
    /// </summary>
    public static IEnumerable<Note> Bass(string pattern, Harmony harmony) => Steps(pattern, harmony).Select(step =>
    {
        var chord = harmony.At(step.Note.Beat);
        var bass = Pitch.AtOrAbove(LowestBass, chord.Bass);
        var next = Pitch.AtOrAbove(LowestBass, harmony.After(step.Note.Beat).Bass);
        return step.Note with
        {
            Pitch = step.Symbol switch
            {
                'R' => bass,
                '8' => bass + 12,
                '5' => Pitch.AtOrAbove(bass, chord.Root + 7),
                '<' => harmony.Key.Neighbour(next, -1),
                '>' => harmony.Key.Neighbour(next, 1),
                _ => throw new FormatException($"'{step.Symbol}' means nothing in the bass pattern '{pattern}'."),
            },
        };
    });

    private static double Strength(char symbol) => symbol == 'o' ? 0.55 : 0.9;

    private static List<(char Symbol, Note Note)> Steps(string pattern, Harmony harmony)
    {
        var measures = Measures.Steps(pattern);
        List<(char Symbol, Note Note)> steps = [];
        for (var measure = 0; measure < harmony.Beats / harmony.BeatsPerMeasure; measure++)
        {
            var symbols = measures[measure % measures.Length];
            if (symbols.Length % harmony.BeatsPerMeasure != 0 && harmony.BeatsPerMeasure % symbols.Length != 0)
            {
                throw new FormatException($"The steps of '{symbols}' do not fit the beats of a measure.");
            }

            var length = (double)harmony.BeatsPerMeasure / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                var beat = measure * harmony.BeatsPerMeasure + index * length;
                if (symbol == '-')
                {
                    steps[^1] = (steps[^1].Symbol, steps[^1].Note with { Length = steps[^1].Note.Length + length });
                }
                else if (symbol != '.')
                {
                    steps.Add((symbol, new(beat, length, 0, Accent(index * length))));
                }
            }
        }

        return steps;
    }

    private static double Accent(double beatInMeasure) =>
        beatInMeasure == 0 ? 0.92 : beatInMeasure % 1 == 0 ? 0.82 : beatInMeasure % 0.5 == 0 ? 0.72 : 0.64;
}
