using System.Runtime.CompilerServices;

namespace Corvanta.Engine;

/// <summary>Reads interleaved samples as stereo frames, from any position and at any speed.</summary>
internal readonly struct ClipReader(short[] samples, int channels, bool loop)
{
    private readonly int _frames = samples.Length / channels;
    private readonly int _rightChannel = Math.Min(1, channels - 1);

    /// <param name="position">The frame of the clip to begin with.</param>
    /// <param name="step">Frames of the clip for each frame written.</param>
    public void Read(double position, double step, Span<Vector2> block)
    {
        if (loop)
        {
            position -= Math.Floor(position / _frames) * _frames;
        }

        if (step == 1 && double.IsInteger(position))
        {
            Copy((long)position, block);
        }
        else
        {
            Resample(position, step, block);
        }
    }

    private void Copy(long first, Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            block[i] = At(first + i);
        }
    }

    /// <summary>Follows a Catmull-Rom curve through the four nearest frames.</summary>
    private void Resample(double position, double step, Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var exact = position + i * step;
            var whole = Math.Floor(exact);
            var (frame, t) = ((long)whole, (float)(exact - whole));
            var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
            block[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 At(long frame)
    {
        if (frame < 0 || frame >= _frames)
        {
            if (!loop)
            {
                return Vector2.Zero;
            }

            frame = (frame % _frames + _frames) % _frames;
        }

        var index = (int)frame * channels;
        return new Vector2(samples[index], samples[index + _rightChannel]) * Pcm.Step;
    }
}
