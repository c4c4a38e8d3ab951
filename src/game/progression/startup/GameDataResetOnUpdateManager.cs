using UpdateSystem;

namespace Corvanta;

/// <summary>Deletes the level progress of a player who comes from a version whose levels were different.</summary>
public sealed class GameDataResetOnUpdateManager : DataResetOnUpdateManager
{
    private static readonly Version[] ProgressResetVersions = [new("1.4.6")];

    /// <summary>No version so far has needed everything deleted.</summary>
    protected override void AddFullResetVersions() { }

    protected override void CheckAndPerformAdditionalResets()
    {
        if (ListHasVersionSinceLastOpen(ProgressResetVersions))
        {
            LogE.Log(this, "Reset Progress Data");
            DorarizPathManager.instance.ResetProgressData();
        }
    }
}
