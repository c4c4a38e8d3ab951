namespace Corvanta.Engine;

/// <summary>
/// One unchanging sound in the mixer. Its place in the clip is a straight line over the output frames, so it cannot
/// drift, and one that arrives late is where it should be all the same.
/// </summary>
internal sealed class Voice
{
    /// <summary>Four milliseconds.</summary>
    private const int FadeFrames = Mixer.SampleRate / 250;

    /// <summary>Below this speed a sound dies away, rather than come to rest on one sample's level.</summary>
    private const double FadingSpeed = 0.1;

    private const long Never = long.MaxValue / 2;

    private readonly StereoFilter _lowPass = new(FilterKind.LowPass);
    private readonly StereoFilter _highPass = new(FilterKind.HighPass);
    private Sound _sound;
    private float _gain;
    private bool _fadesIn;

    // Output frames.
    private long _start;
    private long _stop;

    // Frames of the clip: the one at _start, and how many pass in each output frame.
    private double _position;
    private double _step;

    public long Id { get; private set; }

    public void Start(in Cue cue, long now)
    {
        (Id, _sound, _stop) = (cue.Voice, cue.Sound, Never);
        var clipRate = _sound.Clip?.SampleRate ?? 0;
        _step = _sound.Speed * clipRate / Mixer.SampleRate;
        _gain = _sound.Volume * (float)Math.Min(1, _sound.Speed / FadingSpeed);
        _start = Math.Max(now, (long)Math.Round(cue.Frame));

        // A one-shot from its beginning keeps its attack, however late. Everything else keeps its place.
        _fadesIn = _sound.Loop || cue.Position != 0;
        _position = _fadesIn ? cue.Position * clipRate + (_start - cue.Frame) * _step : 0;
        _position = _step == 1 ? Math.Round(_position) : _position;
        _lowPass.Reset(_sound.LowPass);
        _highPass.Reset(_sound.HighPass);
    }

    public void Stop(double frame, long now) => _stop = Math.Max(now, (long)Math.Round(frame));

    public bool TryRetire(long now)
    {
        var pastTheClip = !_sound.Loop && now >= _start && PositionAt(now) >= _sound.Clip?.Frames;
        var neverHeard = _fadesIn && _stop <= _start;
        if (!pastTheClip && !neverHeard && now < _stop + FadeFrames)
        {
            return false;
        }

        _sound = default;
        return true;
    }

    /// <summary>
    /// Adds a block as long as the scratch span, from <paramref name="now"/> on, to the voice's group.
    /// </summary>
    public void Mix(long now, Span<Vector2> scratch, MixerGroup defaultGroup)
    {
        var end = now + scratch.Length;
        if (_start >= end)
        {
            return;
        }

        if (_sound.Clip is not { Samples: { } samples } clip)
        {
            // Still being decoded: join in later, at the place it will have reached.
            (_position, _start, _fadesIn) = (PositionAt(end), end, true);
            return;
        }

        var first = Math.Max(now, _start);
        var offset = (int)(first - now);
        var block = scratch[offset..];
        new ClipReader(samples, clip.Channels, _sound.Loop).Read(PositionAt(first), _step, block);
        _lowPass.Process(block);
        _highPass.Process(block);

        if (Envelope(first) < 1 || Envelope(end) < 1)
        {
            for (var i = 0; i < block.Length; i++)
            {
                block[i] *= Envelope(first + i);
            }
        }

        (_sound.Group ?? defaultGroup).Add(block, offset, _gain);
    }

    private static float Ramp(long frames) => Math.Clamp((float)frames / FadeFrames, 0, 1);

    private double PositionAt(long frame) => _position + (frame - _start) * _step;

    /// <summary>
    /// A difference, not a product, so that voices which replace each other in quick turn still sum to one.
    /// </summary>
    private float Envelope(long frame) => Math.Max(0, (_fadesIn ? Ramp(frame - _start) : 1) - Ramp(frame - _stop));
}
