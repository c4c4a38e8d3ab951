namespace Corvanta.Composer.Synthesis;

/// <summary>A stretch of stereo audio. The operations change it in place and return it, so that they chain.</summary>
internal sealed class Sound(float[] left, float[] right)
{
    public const int Rate = 48000;

    public Sound(int frames) : this(new float[frames], new float[frames])
    {
    }

    public float[] Left { get; } = left;

    public float[] Right { get; } = right;

    public int Frames => Left.Length;

    public double Seconds => (double)Frames / Rate;

    public double Peak => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds, in order, and puts it in the middle.</summary>
    public static Sound Mono(double seconds, Func<double, double> wave)
    {
        var samples = Sample(seconds, wave);
        return new(samples, [.. samples]);
    }

    /// <summary>Samples a separate function for each side: the left is side 0 and the right side 1.</summary>
    public static Sound Stereo(double seconds, Func<int, Func<double, double>> waveOfSide) =>
        new(Sample(seconds, waveOfSide(0)), Sample(seconds, waveOfSide(1)));

    public Sound Copy() => new([.. Left], [.. Right]);

    /// <summary>
    /// Mixes in another sound from a frame on, panned from -1 (left) to 1. What does not fit is lost.
    /// </summary>
    public Sound Add(Sound other, int frame = 0, double gain = 1, double pan = 0)
    {
        var (sin, cos) = Math.SinCos((pan + 1) * Math.PI / 4);
        var (leftGain, rightGain) = ((float)(gain * cos * Math.Sqrt(2)), (float)(gain * sin * Math.Sqrt(2)));
        for (var i = Math.Max(0, -frame); i < Math.Min(other.Frames, Frames - frame); i++)
        {
            Left[frame + i] += other.Left[i] * leftGain;
            Right[frame + i] += other.Right[i] * rightGain;
        }

        return this;
    }

    /// <summary>Multiplies by a function of the time in seconds.</summary>
    public Sound Shape(Func<double, double> gain)
    {
        for (var i = 0; i < Frames; i++)
        {
            var factor = (float)gain((double)i / Rate);
            Left[i] *= factor;
            Right[i] *= factor;
        }

        return this;
    }

    public Sound Scale(double gain) => Shape(_ => gain);

    /// <summary>Brings both ends to silence, each over its own number of seconds.</summary>
    public Sound Fade(double inSeconds, double outSeconds) =>
        Shape(time => Envelope.Rise(time, inSeconds) * Envelope.Rise(Seconds - time, outSeconds));

    /// <summary>Runs each side through its own copy of a process, such as a filter.</summary>
    public Sound Through(Func<Func<float, float>> createProcess)
    {
        foreach (var side in new[] { Left, Right })
        {
            var process = createProcess();
            for (var i = 0; i < side.Length; i++)
            {
                side[i] = process(side[i]);
            }
        }

        return this;
    }

    /// <summary>Lets a share of each side into the other, which gives two unrelated sides a middle.</summary>
    public Sound Narrow(double share) => Add(new Sound([.. Right], [.. Left]), gain: share);

    public Sound Reverse()
    {
        Array.Reverse(Left);
        Array.Reverse(Right);
        return this;
    }

    /// <summary>A new sound of the given length, with everything past its end wrapped round to its start.</summary>
    public Sound WrappedTo(int frames)
    {
        var loop = new Sound(frames);
        for (var lap = 0; lap < Frames; lap += frames)
        {
            loop.Add(this, -lap);
        }

        return loop;
    }

    private static float[] Sample(double seconds, Func<double, double> wave)
    {
        var samples = new float[FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)wave((double)i / Rate);
        }

        return samples;
    }
}
