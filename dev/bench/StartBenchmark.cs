using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvanta.Bench;

/// <summary>
/// How long the published game takes from its launch to the first picture of Home, against a window with nothing in it
/// that is published in the same way; and the same again with the processor's AVX2 instructions hidden from both, as on
/// the many x64 processors that lack them.
/// </summary>
internal sealed class StartBenchmark : Benchmark
{
    /// <summary>Each figure is the median of this many launches, since one launch can take twice as long as another.</summary>
    private const int Launches = 15;

    /// <summary>The runtime then takes the processor for one without AVX2, for the code compiled ahead as for its own.</summary>
    private static readonly KeyValuePair<string, string>[] WithoutAvx2 = [new("DOTNET_EnableAVX2", "0")];

    public override void Run()
    {
        var (game, bareWindow) = (Publish("src/desktop", "corvanta"), Publish("dev/bare-window", "bare-window"));

        // In turns, so that a busy moment of the machine falls on all of them.
        var rounds = Enumerable.Range(0, Launches).Select(_ => (
            Game: TimeGame(game, []), Bare: TimeBareWindow(bareWindow, []),
            GameWithoutAvx2: TimeGame(game, WithoutAvx2), BareWithoutAvx2: TimeBareWindow(bareWindow, WithoutAvx2))).ToList();
        ReportStart("", rounds.Select(round => round.Game), rounds.Select(round => round.Bare));
        ReportStart("_without_avx2", rounds.Select(round => round.GameWithoutAvx2), rounds.Select(round => round.BareWithoutAvx2));
    }

    private static void ReportStart(string kind, IEnumerable<double> starts, IEnumerable<double> bareWindows)
    {
        var (start, bare) = (Percentile(starts, 0.5), Percentile(bareWindows, 0.5));
        Report($"start{kind}_ms", start);
        Report($"bare_window{kind}_ms", bare);
        Report($"start_over_bare_window{kind}", start / bare);
    }

    private static string Publish(string project, string executable)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, "Corvanta.slnx")))
        {
            root = root.Parent ?? throw new InvalidOperationException("This benchmark runs only within the source tree.");
        }

        using var script = Launch(Path.Join(root.FullName, "scripts/publish"), [], RuntimeInformation.RuntimeIdentifier, project);
        var output = script.StandardOutput.ReadToEnd().TrimEnd();
        script.WaitForExit();
        return script.ExitCode == 0
            ? Path.Join(root.FullName, output.Split('\n')[^1], executable)
            : throw new InvalidOperationException($"Could not publish {project}:\n{output}");
    }

    private static double TimeGame(string executable, KeyValuePair<string, string>[] environment)
    {
        var data = Directory.CreateTempSubdirectory();
        var log = Path.Join(data.FullName, "log.txt");
        var clock = Stopwatch.StartNew();
        using var game = Launch(executable, environment, "--data-dir", data.FullName);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains("The first frame is on the screen."))
        {
            if (game.WaitForExit(milliseconds: 2))
            {
                throw new InvalidOperationException("The game ended before it showed anything.");
            }
        }

        clock.Stop();
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double TimeBareWindow(string executable, KeyValuePair<string, string>[] environment)
    {
        var clock = Stopwatch.StartNew();
        using var window = Launch(executable, environment);
        _ = window.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window did not open.");
        clock.Stop();
        window.WaitForExit();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static Process Launch(string executable, KeyValuePair<string, string>[] environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {executable}.");
    }
}
