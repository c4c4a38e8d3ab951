using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using Corvanta.Composer.Mixing;

namespace Corvanta.Composer.Publishing;

/// <summary>The game's asset folder, in which a file is named by its id.</summary>
internal sealed partial class AssetFolder(DirectoryInfo directory)
{
    /// <summary>Every clip is stored at this peak, and its record's volume sets how loud it is heard.</summary>
    private const double ClipPeak = 0.8;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, NewLine = "\n" };

    private readonly ConcurrentBag<string> _written = [];

    public void WriteRecord(string id, object record)
    {
        var json = NumberList().Replace(
            JsonSerializer.Serialize(record, Json),
            list => $"[{string.Join(", ", list.Groups[1].Captures)}]");
        File.WriteAllText(Claim($"{id}.json"), json + "\n");
    }

    /// <summary>Writes a loop's clip and its record, to be heard at <paramref name="gain"/> times its level.</summary>
    public void WriteLoop(Loop loop, double gain = 1) => WriteRecord(loop.Id, new
    {
        clip = WriteClip(loop.Id, loop.Sound, looping: !loop.OneShot),
        volume = Volume(loop.Sound, gain),
        audioGroup = loop.Group,
        tempo = loop.Tempo,
        duration = (float)loop.Beats,
    });

    /// <summary>Writes the clip and the record of a sound that has no place on the beat grid.</summary>
    public void WriteSound(string id, Sound sound, string group) => WriteRecord(id, new
    {
        clip = WriteClip(id, sound, looping: false),
        volume = Volume(sound, 1),
        audioGroup = group,
    });

    /// <summary>
    /// Deletes what an earlier version of a score left: files with its slug in their id, not written now.
    /// </summary>
    public void DeleteLeftovers(string slug)
    {
        foreach (var file in directory.GetFiles($"*.{slug}.*").Where(file => !_written.Contains(file.Name)))
        {
            file.Delete();
        }
    }

    private static double Volume(Sound sound, double gain) => Math.Round(gain * sound.Peak / ClipPeak, 4);

    /// <summary>A list of numbers, which reads far better on one line than on one line each.</summary>
    [GeneratedRegex(@"\[(?:\s*(\d+),?)+\s*\]")]
    private static partial Regex NumberList();

    private string WriteClip(string recordId, Sound sound, bool looping)
    {
        var id = $"clip.{recordId}";
        File.WriteAllBytes(Claim($"{id}.ogg"), Ogg.Encode(sound.Copy().Scale(ClipPeak / sound.Peak), looping));
        return id;
    }

    private string Claim(string name)
    {
        _written.Add(name);
        return Path.Combine(directory.FullName, name);
    }
}
