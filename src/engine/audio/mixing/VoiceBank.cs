namespace Corvanta.Engine;

/// <summary>The mixer's fixed stock of voices. A start that finds none free is dropped.</summary>
internal sealed class VoiceBank
{
    /// <summary>The first <see cref="_busy"/> are in use.</summary>
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 256).Select(_ => new Voice())];

    private int _busy;

    public void Take(CueQueue cues, long now)
    {
        while (cues.TryTake(out var cue))
        {
            if (cue.Sound.Clip is null)
            {
                // A device that has stalled finds hundreds of voices replacing each other, and must reach the last.
                Find(cue.Voice)?.Stop(cue.Frame, now);
                RetireFinished(now);
            }
            else if (_busy < _voices.Length)
            {
                _voices[_busy++].Start(cue, now);
            }
        }
    }

    public void Mix(long now, int frames, MixerGroup defaultGroup)
    {
        Span<Vector2> scratch = stackalloc Vector2[frames];
        foreach (var voice in _voices.AsSpan(0, _busy))
        {
            voice.Mix(now, scratch, defaultGroup);
        }
    }

    public void RetireFinished(long now)
    {
        for (var i = _busy - 1; i >= 0; i--)
        {
            if (_voices[i].TryRetire(now))
            {
                _busy--;
                (_voices[i], _voices[_busy]) = (_voices[_busy], _voices[i]);
            }
        }
    }

    private Voice? Find(long id)
    {
        foreach (var voice in _voices.AsSpan(0, _busy))
        {
            if (voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }
}
