using UserDataSystem;

namespace UpdateSystem;

/// <summary>
/// Runs the data resets of every version that the game has crossed since it was last opened. It must wake before
/// anything else reads a stored record.
/// </summary>
public abstract class DataResetOnUpdateManager : Singleton<DataResetOnUpdateManager>
{
    /// <summary>Crossing one of these deletes all stored data.</summary>
    protected readonly List<Version> _fullResetVersions = [];

    private Version _currentVersion = new();
    private Version? _lastOpenVersion;

    /// <summary>Null on a first start. Assigning it stores it.</summary>
    public Version? lastOpenVersion
    {
        get => _lastOpenVersion;
        set
        {
            _lastOpenVersion = value;
            new UpdateUserData { lastOpenVersion = value?.ToString() }.Save();
        }
    }

    public bool HasVersionChanged() => _currentVersion != lastOpenVersion;

    /// <summary>Whether a listed version lies after the last one opened, up to and including the current one.</summary>
    public bool ListHasVersionSinceLastOpen(IEnumerable<Version> versions) =>
        versions.Any(version => version > lastOpenVersion && version <= _currentVersion);

    public void ResetData()
    {
        LogE.Log(this, "Reset All Data");
        UserDataManager.instance.DeleteAll();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        _currentVersion = Version.Parse(Stage.App.Version);
        InitializeFullResetVersions();

        if (!TryReadLastOpenVersion())
        {
            // Taken for a first start, a damaged record would cost the player their progress.
            LogE.Error(this, "The version last opened cannot be read. Nothing is reset.");
            WriteNewVersion();
        }
        else if (HasVersionChanged())
        {
            CheckAndResetData();
            CheckAndPerformAdditionalResets();
            WriteNewVersion();
        }
    }

    protected virtual void CheckAndResetData()
    {
        if (ListHasVersionSinceLastOpen(_fullResetVersions))
        {
            ResetData();
        }
    }

    protected abstract void AddFullResetVersions();

    protected abstract void CheckAndPerformAdditionalResets();

    private void InitializeFullResetVersions()
    {
        _fullResetVersions.Clear();
        AddFullResetVersions();
    }

    private bool TryReadLastOpenVersion()
    {
        var record = new UpdateUserData();
        var stored = record.Load();
        _lastOpenVersion = Version.TryParse(record.lastOpenVersion, out var version) ? version : null;
        return stored ? lastOpenVersion is not null : !record.unreadable;
    }

    private void WriteNewVersion()
    {
        LogE.Log(this, $"Writing out new version: {_currentVersion}");
        lastOpenVersion = _currentVersion;
    }
}
