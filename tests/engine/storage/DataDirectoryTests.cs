/*
 * Checks what survives on disk between runs of the game: preferences, log and event journal. Each
 * call of Run is one launch and exit on the same temporary folder, so a test that makes several
 * calls sees what the earlier ones left behind. Files are inspected either between runs or, for
 * the write made during play, while the host is still open.
 */
namespace Corvanta.Engine.Tests;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("corvanta").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Preferences_outlast_a_run_and_the_log_holds_only_the_last()
    {
        Run(host =>
        {
            // Quotes, a letter outside ASCII and a line break all need correct escaping or
            // encoding to come back unchanged.
            host.Stage.App.Preferences.Set("name", "\"Ñu\"\n");
            host.Stage.Log.Information("first");
        });

        Run(host =>
        {
            Assert.Equal("\"Ñu\"\n", host.Stage.App.Preferences.Get("name"));
            host.Stage.Log.Error("second");
        });

        Assert.Equal(["[error] second"], File.ReadAllLines(In("log.txt")));
    }

    [Fact]
    public void A_frames_writes_reach_the_disk_together_while_the_game_runs() => Run(host =>
    {
        host.Stage.App.Preferences.Set("a", "1");
        host.Stage.App.Preferences.Set("b", "2");
        Assert.False(File.Exists(In("preferences.json")));
        host.Step();

        // The write finishes at some time after the step, so the test waits for the file. It reads
        // it as soon as it appears, and both values must already be there.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(In("preferences.json")), TimeSpan.FromSeconds(30)));
        // Splitting at white space and joining again makes the comparison independent of the
        // indentation.
        Assert.Equal("""{"a":"1","b":"2"}""", string.Concat(File.ReadAllText(In("preferences.json")).Split()));
    });

    /// <summary>
    /// In turn: text cut short, a value that is no string, a root that is no object, and an empty
    /// file.
    /// </summary>
    [Theory]
    [InlineData("""{"stars": "3""")]
    [InlineData("""{"stars": 3}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_backup_serves_until_the_next_save(string damaged)
    {
        Run(host => host.Stage.App.Preferences.Set("stars", "1"));
        // The second save turns the first into the backup, which is why "1" and not "2" is
        // expected once the main file is damaged.
        Run(host => host.Stage.App.Preferences.Set("stars", "2"));
        File.WriteAllText(In("preferences.json"), damaged);

        Assert.Single(Run(host => Assert.Equal("1", host.Stage.App.Preferences.Get("stars"))));
        // The damaged file was moved away by the run before, so the error is not reported again,
        // though the backup still supplies the value.
        Assert.Empty(Run(host => Assert.Equal("1", host.Stage.App.Preferences.Get("stars"))));
        Assert.Equal(damaged, File.ReadAllText(In("preferences.json.damaged")));
    }

    [Fact]
    public void A_disk_that_takes_no_writes_is_logged_once_and_leaves_the_old_state()
    {
        Run(host => host.Stage.App.Preferences.Set("stars", "old"));
        // A directory under the name of the temporary file makes each save fail before it can
        // touch the existing preferences.
        Directory.CreateDirectory(In("preferences.json.tmp"));

        var errors = Run(host =>
        {
            for (var frame = 0; frame < 5; frame++)
            {
                host.Stage.App.Preferences.Set("stars", $"{frame}");
                host.Step();
            }
        });

        Assert.StartsWith("Could not save the preferences", Assert.Single(errors));
        Run(host => Assert.Equal("old", host.Stage.App.Preferences.Get("stars")));
    }

    [Fact]
    public void A_folder_serves_one_copy_at_a_time()
    {
        // Run holds the folder open while its callback executes, so a second opening gets null.
        // Disposal at the end of Run releases it.
        Run(_ => Assert.Null(DataDirectory.TryOpen(_folder)));

        using var afterwards = DataDirectory.TryOpen(_folder);
        Assert.NotNull(afterwards);
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_newest_whole_lines()
    {
        Run(host =>
        {
            for (var number = 0L; number < 30; number++)
            {
                // Thirty names of 100,000 characters come to about 3 MB. NaN has no form in JSON
                // and is expected as null.
                host.Stage.Services.Social.LogAppEvent(new('x', 100_000), [new("n", number), new("score", double.NaN)]);
            }
        });

        var lines = File.ReadAllLines(In(EventJournal.FileName));
        Assert.InRange(new FileInfo(In(EventJournal.FileName)).Length, 1, EventJournal.LargestSize);
        // A line whose beginning had been cut off when old entries were dropped would fail here.
        Assert.All(lines, line => Assert.StartsWith("""{"service":"social","event":"xxx""", line));
        Assert.EndsWith("""x","parameters":{"n":29,"score":null}}""", lines[^1]);
    }

    private string In(string name) => Path.Combine(_folder, name);

    /// <returns>The errors that the run logged.</returns>
    private List<string> Run(Action<HeadlessHost> play)
    {
        // Declared outside the using blocks so that its errors can be read after closing, when
        // failures of the last save are included. The host is disposed before the data directory
        // it writes to.
        var host = new HeadlessHost();
        using (var data = DataDirectory.TryOpen(_folder))
        using (host)
        {
            Assert.NotNull(data);
            data.Serve(host.Stage, keepPreferences: true);
            play(host);
        }

        return [.. host.Errors];
    }
}
