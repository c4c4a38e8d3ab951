namespace Corvanta.Engine;

/// <summary>
/// The folder that holds a player's files, locked against other running copies. One that cannot be written to still
/// serves: what it holds is read, and the failure is logged.
/// </summary>
public sealed class DataDirectory : IDisposable
{
    private readonly string _path;
    private readonly FileStream? _lock;
    private LogFile? _log;
    private PreferencesFile? _preferences;

    private DataDirectory(string path, FileStream? held) => (_path, _lock) = (path, held);

    /// <summary>The system's place for this user's files.</summary>
    public static string DefaultPath(string application) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <returns>Null when another running copy holds the folder.</returns>
    public static DataDirectory? TryOpen(string path)
    {
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock however the process ends, so it is never stale.
            return new(
                path, File.Open(Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (DiskQueue.IsDiskError(error))
        {
            return IsHeldElsewhere(error) ? null : new(path, null);
        }
    }

    /// <summary>
    /// Gives a stage, before its scene is loaded, its log file, its services' folder and its preferences.
    /// </summary>
    public void Serve(Stage stage, bool keepPreferences)
    {
        _log = new(Path.Combine(_path, "log.txt"), stage);
        stage.App.DataFolder = _path;
        if (keepPreferences)
        {
            _preferences = new(Path.Combine(_path, "preferences.json"), stage);
            stage.App.Preferences = _preferences.Preferences;
        }
    }

    /// <summary>Call it after the stage's own, so that the scene's last writes are saved.</summary>
    public void Dispose()
    {
        _preferences?.Dispose();
        _log?.Dispose();
        _lock?.Dispose();
    }

    /// <summary>A sharing violation on Windows; EWOULDBLOCK on Linux and macOS.</summary>
    private static bool IsHeldElsewhere(Exception error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
