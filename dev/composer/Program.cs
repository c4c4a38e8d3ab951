/*
 * Builds a table of named jobs, one for each song's planet slug plus two fixed ones, and runs
 * those named on the command line. The jobs run in parallel and share one asset folder, which
 * records the file names they write. Publish handles a song: its arrangement feeds both the
 * performance and the level records, and the records also need the performance's gain. The journey
 * records come last, on every run, and cover all songs whichever were chosen.
 */
using System.CommandLine;
using Corvanta.Composer.Mixing;
using Corvanta.Composer.Publishing;
using Corvanta.Composer.Songs;

Dictionary<string, Action<AssetFolder, DirectoryInfo?>> jobs = Journey.Songs.ToDictionary(
    song => song.Planet.Slug,
    Action<AssetFolder, DirectoryInfo?> (song) => (assets, auditions) => Publish(song, assets, auditions));
jobs["lobby"] = (assets, _) => Lobby.WriteTo(assets);
jobs["interface"] = (assets, _) => InterfaceSounds.WriteTo(assets);

var names = new Argument<string[]>("names") { Description = "What to render; everything when left out." };
// The keys are copied here, so a job added to the table later would be rejected as a name.
names.AcceptOnlyFromAmong([.. jobs.Keys]);
var output = new Option<DirectoryInfo>("--out")
{
    Description = "The asset folder to write to.",
    DefaultValueFactory = _ => new("content/Assets"),
};
output.AcceptExistingOnly();
var audition = new Option<DirectoryInfo>("--audition")
{
    Description = "Also write each song as it is played (WAV) and its notes (CSV) to this folder.",
};

var command = new RootCommand("Makes Corvanta's music and levels from their scores.") { names, output, audition };
command.SetAction(arguments =>
{
    var assets = new AssetFolder(arguments.GetRequiredValue(output));
    // A name given twice would otherwise have two jobs writing the same files at once.
    IEnumerable<string> chosen = arguments.GetValue(names) is [_, ..] some ? some.Distinct() : jobs.Keys;
    Console.WriteLine("song         key       bpm  lanes  length  notes/s    LUFS  peak");

    // A song in the making holds several hundred megabytes, so only a few are made at once.
    var few = new ParallelOptions { MaxDegreeOfParallelism = 3 };
    Parallel.ForEach(chosen, few, name => jobs[name](assets, arguments.GetValue(audition)));
    JourneyRecords.WriteTo(assets);
});
return command.Parse(args).Invoke();

static void Publish(Song song, AssetFolder assets, DirectoryInfo? auditions)
{
    var arrangement = new Arrangement(song);
    var performance = new Performance(arrangement);
    new LevelRecords(arrangement).WriteTo(assets, performance.Gain);
    if (auditions is not null)
    {
        Audition.Write(auditions, song, performance);
    }

    var (sound, pace) = (performance.Sound, performance.NotesPerSecond);
    // Songs finish in any order, so each row goes out in a single call to stay whole among the
    // others.
    Console.WriteLine(
        $"{song.Planet.Name,-12} {song.Key.Name,-9} {song.BeatsPerMinute,3} {song.Kit.Length,6} " +
        $"{TimeSpan.FromSeconds(sound.Seconds),7:m\\:ss}  {pace.Min():0.0}-{pace.Max():0.0} " +
        $"{Loudness.Of(sound),7:0.0} {Loudness.Decibels(sound.Peak),5:0.0}");
}
