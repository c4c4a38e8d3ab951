namespace Corvanta.Engine;

/// <summary>
/// A bus of the mixer: its voices and child groups are summed, run through its effects and passed up.
/// </summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? _parent;
    private readonly MixerEffect[] _effects;
    private readonly Vector2[] _sum = new Vector2[Mixer.BufferFrames];

    internal MixerGroup(string path, MixerGroup? parent, MixerEffect[] effects) =>
        (Path, _parent, _effects) = (path, parent, effects);

    public string Path { get; }

    /// <summary>A factor on the pitch of the sources routed here. Unlike an effect, it delays nothing.</summary>
    public double Detune { get; set; } = 1;

    public override string ToString() => Path;

    internal void Add(ReadOnlySpan<Vector2> block, int offset, float gain)
    {
        var sum = _sum.AsSpan(offset, block.Length);
        for (var i = 0; i < sum.Length; i++)
        {
            sum[i] += block[i] * gain;
        }
    }

    internal void MixIntoParent(int frames)
    {
        var block = _sum.AsSpan(0, frames);
        foreach (var effect in _effects)
        {
            effect.Process(block);
        }

        _parent?.Add(block, offset: 0, gain: 1);
        block.Clear();
    }

    internal void MoveTo(Span<Vector2> output)
    {
        var block = _sum.AsSpan(0, output.Length);
        block.CopyTo(output);
        block.Clear();
    }
}
