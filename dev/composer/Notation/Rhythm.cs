namespace Corvanta.Composer.Notation;

/// <summary>
/// What one drum repeats, written like "1... ..2. 1... ....": a character a step, "." for nothing, and a digit for a
/// note that is there from that layer up.
/// </summary>
internal sealed class Rhythm(string text)
{
    public int[] Sequence { get; } =
        [.. string.Concat(Measures.Steps(text)).Select(step => step == '.' ? 0 : step - '0')];

    public static implicit operator Rhythm(string text) => new(text);

    /// <summary>The beats on which the drum sounds at a layer, over the given number of beats.</summary>
    public IEnumerable<double> Hits(int layer, int stepsPerBeat, int beats) => Enumerable.Range(0, beats * stepsPerBeat)
        .Where(step => Sequence[step % Sequence.Length] is > 0 and var from && from <= layer)
        .Select(step => (double)step / stepsPerBeat);
}
