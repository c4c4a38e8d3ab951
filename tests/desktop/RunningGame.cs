using System.Diagnostics;

namespace Corvanta.Desktop.Tests;

/// <summary>The real executable, running in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>How long a busy machine may take over anything before a test gives up.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _dataFolder;

    /// <param name="screen">Without one, the game finds no display.</param>
    public RunningGame(VirtualScreen? screen, string dataFolder, params string[] arguments)
        : this(screen, dataFolder, settings: [], arguments) { }

    /// <param name="settings">Further environment variables.</param>
    public RunningGame(VirtualScreen? screen, string dataFolder, Dictionary<string, string> settings, params string[] arguments)
        : this(Executable, screen, dataFolder, settings, arguments) { }

    /// <param name="executable">Another copy of the game.</param>
    public RunningGame(
        string executable, VirtualScreen? screen, string dataFolder, Dictionary<string, string> settings, params string[] arguments)
    {
        _dataFolder = dataFolder;
        var start = new ProcessStartInfo(executable, ["--data-dir", dataFolder, .. arguments])
        {
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = screen?.Display, ["SDL_AUDIO_DRIVER"] = "dummy", ["LANG"] = "en_US.UTF-8" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (name, value) in settings)
        {
            start.Environment[name] = value;
        }

        if (screen is not null)
        {
            start.ArgumentList.Add($"--size={screen.Width}x{screen.Height}");
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>The build beside the tests, unless CORVANTA_EXECUTABLE names another, such as a published one.</summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("CORVANTA_EXECUTABLE") ?? Path.Join(AppContext.BaseDirectory, "corvanta");

    private string LogPath => Path.Join(_dataFolder, "log.txt");

    /// <summary>Waits for a condition, repeating an attempt to bring it about: a slow machine may not be ready for the first.</summary>
    public void WaitUntil(Func<bool> condition, Action? attempt = null)
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.False(_process.HasExited || waited.Elapsed > Patience, $"The game never got there. Its log:\n{Log}");
            attempt?.Invoke();
        }
        while (!SpinWait.SpinUntil(Polled, TimeSpan.FromSeconds(3)));

        bool Polled()
        {
            Thread.Sleep(50);
            return condition();
        }
    }

    /// <summary>Waits until the log gains a line with this text.</summary>
    public void WaitForLog(string text, Action? attempt = null)
    {
        var read = Log.Length;
        WaitUntil(() => Log.IndexOf(text, read, StringComparison.Ordinal) >= 0, attempt);
    }

    /// <returns>The exit code, and what was written to standard error.</returns>
    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The game did not exit. Its log:\n{Log}");
        return (_process.ExitCode, _errors.Result);
    }

    public (int ExitCode, string Errors) Quit()
    {
        _process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
