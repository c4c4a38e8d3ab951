using System.Globalization;

namespace Corvanta.Composer.Notation;

/// <summary>
/// A line written note by note, like "F#5:3 A5 r:2 E5:2 | -:8". The number is a length in eighths, one if left out;
/// "r" rests and "-" ties on to the note before.
/// </summary>
internal static class Tune
{
    public static IReadOnlyList<Note> Read(string text, Harmony harmony)
    {
        List<Note> notes = [];
        var beat = 0.0;
        foreach (var (index, words) in Measures.Words(text).Index())
        {
            foreach (var word in words.Select(word => word.Split(':')))
            {
                var length = (word is [_, var eighths] ? double.Parse(eighths, CultureInfo.InvariantCulture) : 1) / 2;
                if (word[0] == "-")
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                }
                else if (word[0] != "r")
                {
                    notes.Add(new(beat, length, Pitch.Parse(word[0]), 1));
                }

                beat += length;
            }

            if (beat != (index + 1) * harmony.BeatsPerMeasure)
            {
                throw new FormatException($"The measure '{string.Join(' ', words)}' does not add up.");
            }
        }

        return beat == harmony.Beats
            ? Phrase(notes)
            : throw new FormatException($"The tune is not as long as its chords: {text}");
    }

    /// <summary>Leans on high notes and long ones, as a singer would, and lets passing notes go by lightly.</summary>
    private static Note[] Phrase(List<Note> notes)
    {
        var middle = notes.Average(note => note.Pitch);
        return [.. notes.Select(note => note with
        {
            Velocity = Math.Min(1, 0.7 + 0.012 * (note.Pitch - middle) + 0.12 * Math.Min(note.Length, 1.5)),
        })];
    }
}
