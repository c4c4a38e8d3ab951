/*
 * Passes each block to a StereoFilter of its own, which is set only once, at construction.
 */
namespace Corvanta.Engine;

/// <summary>Dulls a whole group.</summary>
public sealed class LowPass : MixerEffect
{
    private readonly StereoFilter _filter = new(FilterKind.LowPass);

    public LowPass(AudioFilter setting) => _filter.Reset(setting);

    internal override void Process(Span<Vector2> block) => _filter.Process(block);
}
