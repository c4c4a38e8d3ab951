namespace Corvanta.Engine;

/// <summary>
/// A stage's sound, as the frame thread sees it. Sources keep their own positions against the <see cref="Clock"/>, and
/// at the end of a frame tell the mixer what changed and on which output frame. Nothing comes back from the audio
/// thread but the number of frames it has rendered.
/// </summary>
public sealed class AudioEngine
{
    /// <summary>
    /// How long after its clock time a sound is rendered, in seconds: one 60 Hz frame, one device buffer and a margin.
    /// </summary>
    public const double Lead = 0.025;

    private readonly OutputClock _output = new();
    private readonly List<Playback> _playbacks = [];
    private bool _clockHeld;

    internal AudioEngine(Log log, Dispatcher dispatcher) => Clips = new(
        (clip, error) => dispatcher.Post(() => log.Error($"The clip '{clip}' is damaged and plays only in part: {error.Message}")),
        dispatcher);

    public Mixer Mixer { get; } = new();

    public ClipLibrary Clips { get; }

    /// <summary>
    /// Seconds of sound played. It is the same throughout a frame, and stands still while sound does.
    /// </summary>
    public double Clock { get; private set; }

    /// <summary>The output frame on which the changes asked for in this frame land.</summary>
    public double LandingFrame => _output.Frames + Lead * Mixer.SampleRate;

    /// <summary>The global pause: it holds the clock, and every source that does not ignore it.</summary>
    public bool Paused { get; set; }

    /// <summary>Holds the clock and every source, as while the window is minimised. No frame need follow.</summary>
    public bool Suspended
    {
        get;
        set
        {
            (var was, field) = (field, value);
            if (value && !was)
            {
                EndFrame();
            }
        }
    }

    internal void BeginFrame(double seconds)
    {
        Clips.StartDecoding();
        var elapsed = _output.Advance(seconds, Mixer.RenderedFrames) / Mixer.SampleRate;
        Clock += _clockHeld ? 0 : elapsed;
        foreach (var playback in _playbacks)
        {
            playback.Advance(elapsed);
        }
    }

    internal void EndFrame()
    {
        _clockHeld = Paused || Suspended;
        foreach (var playback in _playbacks)
        {
            playback.Send(this, held: Suspended || (Paused && !playback.IgnoresPause));
        }

        _playbacks.RemoveAll(static playback => playback.IsOver);
        Mixer.Cues.Publish();
    }

    internal void Track(Playback playback)
    {
        if (!_playbacks.Contains(playback))
        {
            _playbacks.Add(playback);
        }
    }

    /// <summary>Decodes, on this thread, whatever is playing.</summary>
    internal void DecodePlayingClips()
    {
        foreach (var playback in _playbacks)
        {
            if (playback.Sound.Clip is { IsDecoded: false } clip)
            {
                Clips.DecodeNow(clip);
            }
        }
    }
}
