using NAudio.Effects;

namespace Corvanta.Engine;

/// <summary>
/// Holds peaks under a ceiling. It looks ahead, and so delays the sound by <see cref="DelayFrames"/>.
/// </summary>
public sealed class Limiter(float ceilingDecibels) : MixerEffect
{
    private const float LookaheadMilliseconds = 1.5f;

    public const int DelayFrames = (int)(LookaheadMilliseconds * Mixer.SampleRate / 1000);

    private readonly LimiterEffect _limiter = Prepare(new LimiterEffect
    {
        CeilingDb = ceilingDecibels,
        LookaheadMs = LookaheadMilliseconds,
        ReleaseMs = 80,
        TruePeak = false,
    });

    internal override void Process(Span<Vector2> block) => _limiter.Process(Interleaved(block));
}
