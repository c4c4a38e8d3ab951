namespace Corvanta.Engine;

/// <summary>A bus of the mixer: its voices and child groups are summed, run through its effects and passed up.</summary>
public sealed class MixerGroup
{
    private readonly MixerGroup? _parent;
    private readonly MixerEffect[] _effects;

    internal MixerGroup(string path, MixerGroup? parent, MixerEffect[] effects) =>
        (Path, _parent, _effects) = (path, parent, effects);

    public string Path { get; }

    /// <summary>A factor on the pitch of the sources routed here. Unlike an effect, it delays nothing.</summary>
    public double Detune { get; set; } = 1;

    /// <summary>The interleaved sum of the block being mixed.</summary>
    internal float[] Input { get; } = new float[Mixer.BufferFrames * Mixer.Channels];

    public override string ToString() => Path;

    internal void MixIntoParent(int frames)
    {
        var block = Input.AsSpan(0, frames * Mixer.Channels);
        foreach (var effect in _effects)
        {
            effect.Process(block);
        }

        if (_parent?.Input is { } sum)
        {
            for (var i = 0; i < block.Length; i++)
            {
                sum[i] += block[i];
            }
        }

        block.Clear();
    }

    internal void MoveTo(Span<float> output)
    {
        var block = Input.AsSpan(0, output.Length);
        block.CopyTo(output);
        block.Clear();
    }
}
