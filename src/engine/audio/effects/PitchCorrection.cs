using NAudio.Effects;

namespace Corvanta.Engine;

/// <summary>
/// Shifts pitch by a factor in [0.5, 2] without changing speed. The shifter is costly and delays the sound, so at 1 it
/// is out of the path altogether, and it is cross-faded in and out.
/// </summary>
public sealed class PitchCorrection(MixerParameter factor) : MixerEffect
{
    private const int WindowFrames = 2048;
    private const float CrossFadeFrames = 0.05f * Mixer.SampleRate;
    private const float Idle = -2 * WindowFrames;

    private readonly PitchShiftEffect _shifter = Prepare(new PitchShiftEffect { FftSize = WindowFrames, Mix = 1 });

    /// <summary>Frames of cross-fade done. It starts below 0, to let the shifter fill before it is heard.</summary>
    private float _progress = Idle;

    internal override void Process(Span<Vector2> block)
    {
        var value = factor.Value;
        var wanted = Math.Abs(value - 1) > 1e-4f;
        if (!wanted && _progress <= 0)
        {
            _progress = Idle;
            return;
        }

        if (wanted)
        {
            _shifter.PitchSemitones = 12 * MathF.Log2(Math.Clamp(value, 0.5f, 2));
        }

        Span<Vector2> shifted = stackalloc Vector2[block.Length];
        block.CopyTo(shifted);
        _shifter.Process(Interleaved(shifted));
        for (var i = 0; i < block.Length; i++)
        {
            _progress = Math.Min(_progress + (wanted ? 1 : -1), CrossFadeFrames);
            block[i] = Maths.Lerp(block[i], shifted[i], _progress / CrossFadeFrames);
        }
    }
}
