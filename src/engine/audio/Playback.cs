namespace Corvanta.Engine;

/// <summary>
/// Where a source stands in its clip, kept on the frame thread. A voice in the mixer never changes: any change here
/// stops the old voice and starts a new one on the same output frame, and their fades add up to one.
/// </summary>
internal sealed class Playback
{
    private const long NoVoice = 0;

    private long _voice = NoVoice;
    private double _position;
    private bool _changed;
    private bool _sought;
    private bool _starting;
    private bool _held;

    /// <summary>How long before the clock's time the next voice starts. Null stands for the next buffer.</summary>
    private double? _secondsAgo = 0;

    public Sound Sound
    {
        get;
        set
        {
            _changed |= field != value;
            field = value;
        }
    } = new(Clip: null, Group: null, Volume: 1, Pitch: 1, Loop: false, LowPass: default, HighPass: default);

    public bool IgnoresPause { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Nothing is playing, and the mixer has nothing left to be told.</summary>
    public bool IsOver => !IsPlaying && _voice == NoVoice;

    public double Position => Sound is { Loop: true, Clip.Length: > 0 and var length }
        ? _position - Math.Floor(_position / length) * length
        : _position;

    public void Seek(double seconds) => (_position, _changed, _sought) = (seconds, true, true);

    public void Start(double? secondsAgo)
    {
        _position = IsPlaying && !_sought ? 0 : _position;
        (IsPlaying, _starting, _changed, _secondsAgo) = (true, true, true, secondsAgo);
    }

    public void Stop() => (IsPlaying, _changed, _position) = (false, true, 0);

    public void Advance(double seconds)
    {
        // A start asked for between two frames belongs to the second, and loses nothing of its clip.
        if (!IsPlaying || _held || _starting)
        {
            return;
        }

        _position += seconds * Sound.Speed;
        _position = Position;
        if (!Sound.Loop && _position >= (Sound.Clip?.Length ?? 0))
        {
            // An unchanged voice ends with its clip, so it needs no stop.
            _voice = _changed ? _voice : NoVoice;
            Stop();
        }
    }

    /// <summary>Tells the mixer what changed. While its queue is full, that waits for a later frame.</summary>
    public void Send(AudioEngine audio, bool held)
    {
        _changed |= held != _held;
        (_held, _sought) = (held, false);
        var cues = audio.Mixer.Cues;
        if (!_changed || !cues.HasRoomFor(2))
        {
            return;
        }

        if (_voice != NoVoice)
        {
            cues.Stop(_voice, audio.LandingFrame);
        }

        _voice = IsPlaying && !held && Sound.Clip is { Frames: > 0 } clip ? StartVoice(audio, clip) : NoVoice;
        (_starting, _changed, _secondsAgo) = (false, false, 0);
    }

    private long StartVoice(AudioEngine audio, AudioClip clip)
    {
        audio.Clips.Hurry(clip);
        var frame = audio.LandingFrame - _secondsAgo * Mixer.SampleRate ?? audio.Mixer.RenderedFrames;
        var voice = audio.Mixer.Cues.Start(Sound, frame, Position);
        _position += (audio.LandingFrame - frame) / Mixer.SampleRate * Sound.Speed;
        return voice;
    }
}
