using UpdateSystem;

namespace Corvanta;

/// <summary>Deletes the level progress of a player who comes from a version whose levels were different.</summary>
public class GameDataResetOnUpdateManager : DataResetOnUpdateManager
{
    /// <summary>Crossing one of these deletes the progress, and keeps the rest.</summary>
    protected readonly List<Version> _progressResetVersions = [];

    /// <summary>No version so far has needed everything deleted.</summary>
    protected override void AddFullResetVersions() { }

    protected virtual void AddProgressResetVersions() => _progressResetVersions.Add(new("1.4.6"));

    protected override void CheckAndPerformAdditionalResets()
    {
        _progressResetVersions.Clear();
        AddProgressResetVersions();
        if (ListHasVersionSinceLastOpen(_progressResetVersions))
        {
            LogE.Log(this, "Reset Progress Data");
            DorarizPathManager.instance.ResetProgressData();
        }
    }
}
