using System.Runtime.CompilerServices;

namespace Corvanta.Engine;

/// <summary>Reads interleaved samples as stereo, from any position and at any speed.</summary>
internal readonly struct ClipReader(float[] samples, int channels, bool loop)
{
    private readonly int _frames = samples.Length / channels;
    private readonly int _rightChannel = Math.Min(1, channels - 1);

    /// <param name="position">The frame of the clip to begin with.</param>
    /// <param name="step">Frames of the clip for each frame written.</param>
    public void Read(double position, double step, Span<float> left, Span<float> right)
    {
        if (loop)
        {
            position -= Math.Floor(position / _frames) * _frames;
        }

        if (step == 1 && double.IsInteger(position))
        {
            Copy((long)position, left, right);
        }
        else
        {
            Resample(position, step, left, right);
        }
    }

    private void Copy(long first, Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            (left[i], right[i]) = At(first + i);
        }
    }

    /// <summary>Follows a Catmull-Rom curve through the four nearest frames.</summary>
    private void Resample(double position, double step, Span<float> left, Span<float> right)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var exact = position + i * step;
            var whole = Math.Floor(exact);
            var (frame, t) = ((long)whole, (float)(exact - whole));
            var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
            left[i] = Curve(a.Left, b.Left, c.Left, d.Left, t);
            right[i] = Curve(a.Right, b.Right, c.Right, d.Right, t);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Curve(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (float Left, float Right) At(long frame)
    {
        if (frame < 0 || frame >= _frames)
        {
            if (!loop)
            {
                return default;
            }

            frame = (frame % _frames + _frames) % _frames;
        }

        var index = (int)frame * channels;
        return (samples[index], samples[index + _rightChannel]);
    }
}
