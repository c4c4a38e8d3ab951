namespace Corvanta.Engine;

/// <summary>Multiplies by a fixed factor.</summary>
public sealed class Gain(float factor) : MixerEffect
{
    internal override void Process(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            sample *= factor;
        }
    }
}
