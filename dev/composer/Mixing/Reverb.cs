using NAudio.Dsp;

namespace Corvanta.Composer.Mixing;

/// <summary>
/// A room made by convolving with decaying noise, which has none of the ringing of a network of delays.
/// Its tail falls by 60 dB in the given seconds, and the highs die sooner.
/// </summary>
internal sealed class Reverb(double seconds)
{
    private const int Partition = 4096;

    private readonly Sound _response = Sound.Stereo(seconds, side =>
    {
        var (noise, air, floor) = (new Noise(77 + side), new Filter(0.6), new Filter());
        return time => floor.HighPass(air.LowPass(noise.Next(), 1200 + 7000 * Envelope.Fall(time, seconds / 4)), 220) *
            Envelope.Rise(time - seconds / 200, seconds / 80) * Envelope.Fall(time, seconds / Math.Log(1000));
    });

    /// <summary>Adds the room to a sound that has left space for the tail, at a fraction of its level.</summary>
    public Sound AddTo(Sound dry, double level)
    {
        if (level == 0)
        {
            return dry;
        }

        var wet = new Sound(Convolve(dry.Left, _response.Left), Convolve(dry.Right, _response.Right));
        return dry.Add(wet, gain: level * Loudness.Gain(Loudness.OfStroke(dry) - Loudness.OfStroke(wet)));
    }

    private static float[] Convolve(float[] input, float[] response)
    {
        var convolver = new PartitionedConvolver(response, Partition);
        var output = new float[input.Length + convolver.LatencySamples];
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = convolver.Process(i < input.Length ? input[i] : 0);
        }

        return output[convolver.LatencySamples..];
    }
}
