namespace Corvanta.Engine;

/// <summary>
/// Stands in for a sound card: it takes buffers from the mixer as time is handed to it. Unless it is recording, the
/// frames pass without being mixed.
/// </summary>
public sealed class SimulatedAudioDevice(AudioEngine audio)
{
    private readonly float[] _buffer = new float[Mixer.BufferFrames * Mixer.Channels];
    private AudioRecording? _recording;
    private double _framesDue;
    private long _framesTaken;

    /// <summary>How fast the device runs against the time it is given: 1.01 is one per cent fast.</summary>
    public double Speed { get; set; } = 1;

    /// <summary>Keeps the output from now on, in place of any earlier recording.</summary>
    public AudioRecording Record() => _recording = new(audio.Mixer.RenderedFrames);

    public void StopRecording() => _recording = null;

    public void Advance(double seconds)
    {
        _framesDue += seconds * Mixer.SampleRate * Speed;
        for (; _framesTaken + Mixer.BufferFrames <= _framesDue; _framesTaken += Mixer.BufferFrames)
        {
            if (_recording is null)
            {
                audio.Mixer.Skip(Mixer.BufferFrames);
                continue;
            }

            audio.DecodePlayingClips();
            audio.Mixer.Render(_buffer);
            _recording.Append(_buffer);
        }
    }
}
