namespace Corvanta.Engine;

/// <summary>
/// Starts a voice on an output frame, at some seconds into its clip. One without a clip stops the voice.
/// </summary>
internal readonly record struct Cue(long Voice, double Frame, Sound Sound = default, double Position = 0);

/// <summary>
/// Carries cues from the frame thread to the audio thread without a lock. A frame's cues become visible together.
/// </summary>
internal sealed class CueQueue
{
    private readonly Cue[] _ring = new Cue[1024];
    private long _lastVoice;
    private long _written;
    private long _published;
    private long _taken;

    public bool HasRoomFor(int cues) => _written + cues - Volatile.Read(ref _taken) <= _ring.Length;

    /// <returns>The number by which to stop the voice; never 0.</returns>
    public long Start(in Sound sound, double frame, double position)
    {
        Write(new(++_lastVoice, frame, sound, position));
        return _lastVoice;
    }

    public void Stop(long voice, double frame) => Write(new(voice, frame));

    public void Publish() => Volatile.Write(ref _published, _written);

    /// <summary>For the audio thread.</summary>
    public bool TryTake(out Cue cue)
    {
        if (_taken == Volatile.Read(ref _published))
        {
            cue = default;
            return false;
        }

        // The slot is cleared so that it does not keep its clip in memory.
        ref var slot = ref _ring[_taken % _ring.Length];
        (cue, slot) = (slot, default);
        Volatile.Write(ref _taken, _taken + 1);
        return true;
    }

    private void Write(in Cue cue) => _ring[_written++ % _ring.Length] = cue;
}
