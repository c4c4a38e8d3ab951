namespace Corvanta.Engine;

/// <summary>
/// What lies outside the scene: files, the network, the calendar and the process. As made it touches nothing but the
/// built-in folder, and its calendar follows the stage's own clock; a host with a real machine sets the rest.
/// </summary>
public sealed class Application(Stage stage) : IDisposable
{
    /// <summary>Raised with true when the player leaves the application, and with false when they return.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised with each link that the host is to show in the browser or the mail client.</summary>
    public event Action<Uri>? LinkOpened;

    /// <summary>Raised when the host is to collect garbage, and may do any other work that would be felt during play.</summary>
    public event Action? Housekeeping;

    public Preferences Preferences { get; set; } = new();

    /// <summary>Where the services may write their files. Without a folder they write none.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Where <see cref="BuiltIn"/> lies. It counts only until that is first used.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public BuiltInFolder BuiltIn => field ??= new(ContentFolder, stage.Audio.Clips);

    public Http Http { get; } = new(stage.Dispatcher);

    public string Version { get; set; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>The English name of the player's language.</summary>
    public string Language { get; set; } = "English";

    /// <summary>Looks a setting of the installation up by name. Values may be secret: never log them.</summary>
    public Func<string, string?> Settings { get; set; } = static _ => null;

    /// <summary>
    /// The real calendar. Without one, time runs from <see cref="StartTime"/> with the stage's frames.
    /// </summary>
    public TimeProvider? WallClock { get; set; }

    public DateTimeOffset StartTime { get; set; } = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset UtcNow => WallClock?.GetUtcNow() ?? StartTime.AddSeconds(stage.Time.UnscaledNow);

    /// <summary>Seconds since 1970-01-01 UTC, the form in which times are stored.</summary>
    public double UnixSeconds => (UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                PauseChanged?.Invoke(value);
                Preferences.Commit();
            }
        }
    }

    /// <summary>Set once the application has been asked to end. The host stops after the frame.</summary>
    public int? ExitCode { get; private set; }

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Opens an https or mailto link. Links can come from remote records, so any other is refused.</summary>
    public bool OpenLink(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto"))
        {
            stage.Log.Error($"Refused to open '{link}': only https and mailto links are opened.");
            return false;
        }

        LinkOpened?.Invoke(uri);
        return true;
    }

    /// <summary>Lets go of the loaded assets that nothing refers to any more.</summary>
    public void UnloadUnusedAssets() => stage.Audio.Clips.UnloadUnused();

    /// <summary>Call it while the screen is covered.</summary>
    public void DoHousekeeping() => Housekeeping?.Invoke();

    public void Dispose()
    {
        Http.Dispose();
        Preferences.Commit();
    }
}
