using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Sums voices through a tree of groups into interleaved stereo. <see cref="Render"/> and <see cref="Skip"/> belong to
/// the device, one thread at a time; they allocate nothing and never wait. The rest belongs to the frame thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    /// <summary>The frames that a device is asked to take at a time, and the most that are mixed in one go.</summary>
    public const int BufferFrames = 256;

    private readonly Dictionary<string, MixerParameter> _parameters = [];
    private readonly VoiceBank _voices = new();
    private readonly MixerGroup _output = new("", parent: null, []);

    /// <summary>Parents come before their children. The array is replaced, never changed.</summary>
    private volatile MixerGroup[] _groups = [];

    private long _renderedFrames;

    public long RenderedFrames => Volatile.Read(ref _renderedFrames);

    internal CueQueue Cues { get; } = new();

    /// <summary>The parameter exposed under a name, or null.</summary>
    public MixerParameter? FindParameter(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Makes a value for an effect to follow, which can be found again by its name.</summary>
    public MixerParameter Expose(string name, float value) => _parameters[name] = new() { Value = value };

    /// <summary>Adds a group below the one that its path names. Its effects run in the order given.</summary>
    public MixerGroup AddGroup(string path, params MixerEffect[] effects)
    {
        var parentPath = path[..Math.Max(0, path.LastIndexOf('/'))];
        var group = new MixerGroup(path, Array.Find(_groups, other => other.Path == parentPath) ?? _output, effects);
        _groups = [.. _groups, group];
        return group;
    }

    /// <summary>The first group whose path is, or ends in, the given one.</summary>
    public MixerGroup? FindGroup(string path)
    {
        foreach (var group in _groups)
        {
            if (group.Path.EndsWith(path, StringComparison.Ordinal)
                && group.Path.AsSpan()[..^path.Length] is [] or [.., '/'])
            {
                return group;
            }
        }

        return null;
    }

    /// <summary>Fills a buffer of any length with the next frames.</summary>
    public void Render(Span<float> output)
    {
        for (var rest = MemoryMarshal.Cast<float, Vector2>(output); !rest.IsEmpty;)
        {
            var frames = Math.Min(BufferFrames, rest.Length);
            RenderBlock(frames);
            _output.MoveTo(rest[..frames]);
            rest = rest[frames..];
        }
    }

    /// <summary>
    /// Lets frames pass unheard, at almost no cost. Every voice ends up where rendering would leave it.
    /// </summary>
    public void Skip(int frames)
    {
        _voices.Take(Cues, _renderedFrames);
        Pass(frames);
    }

    private void RenderBlock(int frames)
    {
        _voices.Take(Cues, _renderedFrames);

        // Read after the cues, so that it holds every group they name.
        var groups = _groups;
        _voices.Mix(_renderedFrames, frames, groups.Length > 0 ? groups[0] : _output);
        for (var i = groups.Length - 1; i >= 0; i--)
        {
            groups[i].MixIntoParent(frames);
        }

        Pass(frames);
    }

    private void Pass(int frames)
    {
        Volatile.Write(ref _renderedFrames, _renderedFrames + frames);
        _voices.RetireFinished(_renderedFrames);
    }
}
