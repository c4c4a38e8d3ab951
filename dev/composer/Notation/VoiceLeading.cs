namespace Corvanta.Composer.Notation;

/// <summary>Spreads a progression over four voices that move as little as they can.</summary>
internal static class VoiceLeading
{
    /// <summary>How far a voice may stray from the centre, in semitones.</summary>
    private const int Reach = 11;

    /// <summary>One voicing for each chord change, lowest voice first, lying around a centre pitch.</summary>
    public static int[][] Voice(Harmony harmony, int centre)
    {
        var choices = harmony.Changes.Select(change => Voicings(change.Chord, centre).ToArray()).ToArray();

        // The progression is a loop, so each opening voicing is judged by the whole way round and back to itself.
        return choices[0].Select(first => Follow(first, choices)).MinBy(path =>
            path.Select((voicing, index) => Cost(voicing, path[(index + 1) % path.Length])).Sum())!;

        int[][] Follow(int[] first, int[][][] options)
        {
            List<int[]> path = [first];
            foreach (var next in options.Skip(1))
            {
                path.Add(next.MinBy(voicing => Cost(path[^1], voicing))!);
            }

            return [.. path];
        }

        double Cost(int[] from, int[] to) =>
            from.Zip(to, (a, b) => Math.Abs(a - b)).Sum() + Roughness(to) +
            Math.Abs(to.Average() - centre);
    }

    private static IEnumerable<int[]> Voicings(Chord chord, int centre)
    {
        var pitches = chord.Ladder(centre - Reach).TakeWhile(pitch => pitch <= centre + Reach).ToArray();
        return from bottom in pitches
               from lower in pitches.Where(pitch => pitch > bottom)
               from upper in pitches.Where(pitch => pitch > lower)
               from top in pitches.Where(pitch => pitch > upper)
               let voicing = new[] { bottom, lower, upper, top }
               where Pitch.ClassOf(bottom) != chord.Ninth
               where chord.UpperTones.All(voicing.Select(Pitch.ClassOf).Contains)
               select voicing;
    }

    /// <summary>Semitones and minor ninths grate, a second at the bottom is muddy, and wide gaps are hollow.</summary>
    private static int Roughness(int[] voicing) =>
        20 * voicing.Count(pitch => voicing.Contains(pitch + 13)) +
        12 * voicing.Count(pitch => voicing.Contains(pitch + 1)) +
        voicing.Zip(voicing.Skip(1), (lower, upper) => Math.Max(0, upper - lower - 7)).Sum() +
        (voicing[1] - voicing[0] <= 2 ? 4 : 0);
}
