using Corvanta.Composer.Mixing;
using NAudio.Wave;

namespace Corvanta.Composer.Publishing;

/// <summary>
/// What a composer checks a song by without starting the game: a recording of it, and a list of its notes.
/// </summary>
internal static class Audition
{
    public static void Write(DirectoryInfo directory, Song song, Performance performance)
    {
        directory.Create();
        var path = Path.Combine(directory.FullName, song.Planet.Slug);
        using var wave = new WaveFileWriter($"{path}.wav", new WaveFormat(Sound.Rate, 16, 2));
        foreach (var (left, right) in performance.Sound.Left.Zip(performance.Sound.Right))
        {
            wave.WriteSample(left);
            wave.WriteSample(right);
        }

        var notes = from section in song.Sections.Prepend(song.Opening).Append(song.Ending).Distinct()
                    from part in section.Parts
                    from note in part.Notes(song.HarmonyOf(section))
                    select $"{section.Name},{part.Name},{note.Beat},{note.Length},{note.Pitch},{note.Velocity:0.00}";
        File.WriteAllLines($"{path}.csv", notes.Prepend("section,part,beat,length,pitch,velocity"));
    }
}
