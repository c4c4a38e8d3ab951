/*
 * Scales left and right alike, in place, and keeps no state between blocks.
 */
namespace Corvanta.Engine;

/// <summary>Multiplies by a fixed factor.</summary>
public sealed class Gain(float factor) : MixerEffect
{
    internal override void Process(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            frame *= factor;
        }
    }
}
