using NAudio.Effects;

namespace Corvanta.Engine;

/// <summary>Adds a hall to the dry sound. The level is taken on the way in, so a tail rings on when it drops.</summary>
/// <param name="decibels">How much is sent to the hall.</param>
/// <param name="returnGain">How much of the hall comes back.</param>
public sealed class ReverbSend(MixerParameter decibels, float returnGain) : MixerEffect
{
    private readonly Fader _send = new(decibels);
    private readonly StereoFilter _lowCut = NewLowCut();
    private readonly ReverbEffect _hall = Prepare(new ReverbEffect { RoomSize = 0.85f, Damping = 0.55f, Mix = 1 });

    internal override void Process(Span<Vector2> block)
    {
        Span<Vector2> wet = stackalloc Vector2[block.Length];
        block.CopyTo(wet);
        _send.Process(wet);
        _lowCut.Process(wet);
        _hall.Process(Interleaved(wet));
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += wet[i] * returnGain;
        }
    }

    /// <summary>Bass in a hall is mud.</summary>
    private static StereoFilter NewLowCut()
    {
        var filter = new StereoFilter(FilterKind.HighPass);
        filter.Reset(new(Cutoff: 180, Resonance: 0.7f));
        return filter;
    }
}
