/*
 * Simulates a row of updates by changing the application's version and having the reset manager
 * check it again. Before each check Install saves progress and settings anew, and afterwards
 * Expect compares what is left with either the saved values or the blank ones. The last opened
 * version is carried from round to round, so the order of the rows matters. The two subclasses at
 * the end supply the reset versions and a path manager that needs no levels.
 */
using TestSystem;
using UpdateSystem;
using UserDataSystem;

namespace Corvanta.Tests;

/// <summary>
/// Walks the game through a history of versions, and checks what each update keeps and what it deletes.
/// </summary>
public sealed class GameDataResetOnUpdateTests : TestBehavior
{
    /// <summary>
    /// A row loses data when a reset version lies above the previous version and at or below its
    /// own. From 0.7.0 to 0.8.0 the progress reset 0.8.0 applies; from 0.8.0 to 1.7.0 the full
    /// reset 1.0.0 is passed, so the settings go too; from 3.0.0 to 4.0.0 nothing is passed, since
    /// 3.0.0 has had its turn.
    /// </summary>
    private static readonly (string Version, bool KeepsSettings, bool KeepsProgress)[] Updates =
    [
        ("0.7.0", true, true),
        ("0.8.0", true, false),
        ("1.7.0", false, false),
        ("2.0.0", true, true),
        ("3.0.0", false, false),
        ("4.0.0", true, true),
    ];

    private SettingsUserData _defaultSettings = new();

    /// <summary>
    /// Both values differ from the defaults, 0.03 and 1, so that kept settings can be told from
    /// reset ones.
    /// </summary>
    private static SettingsUserData SomeSettings => new() { audioLatency = 0.5f, graphicsQuality = 2 };

    protected override void Start()
    {
        base.Start();
        var nodes = GameObject.AddChild("Path");
        // In place before the first version check, so that a progress reset finds a path manager
        // to call.
        GameObject.Add(new TestDorarizPathManager(nodes, nodes.AddChild("Overlays").ScreenCanvas(DrawLayer.NodeOverlays)));
        // Wiped before the defaults are read, or the settings of an earlier run would pass for
        // them.
        UserDataManager.instance.DeleteAll();
        _defaultSettings = SettingsUserData.Get();
        Assert(UpdateUserData.Get().lastOpenVersion is null);

        // Comes before the manager is added, because waking is what makes it check the version.
        Install("0.6.0");
        var manager = GameObject.Add(new TestGameDataResetOnUpdateManager());
        // With no earlier version on record, the progress reset 0.5.0 is expected to apply, while
        // the full reset 1.0.0 still lies ahead.
        Expect("0.6.0", keepsSettings: true, keepsProgress: false);

        foreach (var (version, keepsSettings, keepsProgress) in Updates)
        {
            Install(version);
            manager.Reinitialize();
            Expect(version, keepsSettings, keepsProgress);
        }

        Pass();
    }

    /// <summary>Puts a version in front of a player who has both progress and settings.</summary>
    private void Install(string version)
    {
        UserDataTests.SomeProgress().Save();
        SomeSettings.Save();
        Stage.App.Version = version;
    }

    private void Expect(string version, bool keepsSettings, bool keepsProgress)
    {
        Compare(keepsSettings ? SomeSettings : _defaultSettings, SettingsUserData.Get(),
            "Expected Setting: ", "Actual Setting: ", settings => (settings.audioLatency, settings.graphicsQuality));
        // Deleted progress reads back as a blank record, with zero in all five values.
        var progress = keepsProgress ? UserDataTests.SomeProgress() : new(UserDataTests.LevelId);
        Compare(progress, LevelUserData.Get(UserDataTests.LevelId),
            "Expected Progress: ", "Actual Progress: ", level => UserDataTests.ProgressOf(level));
        Compare(version, UpdateUserData.Get().lastOpenVersion, "Expected: ", "Actual: ", text => text);
    }

    private void Compare<T>(T expected, T actual, string expectedLabel, string actualLabel, Func<T, object?> valuesOf)
    {
        // The selectors give tuples or text, which Equals compares by content, so two separate
        // records with the same values count as equal.
        var same = Equals(valuesOf(expected), valuesOf(actual));
        Assert(same);
        if (!same)
        {
            LogE.Log(this, $"{expectedLabel}{valuesOf(expected)}");
            LogE.Log(this, $"{actualLabel}{valuesOf(actual)}");
        }
    }
}

public sealed class TestGameDataResetOnUpdateManager : GameDataResetOnUpdateManager
{
    /// <summary>Checks the version again, as a new start would.</summary>
    public void Reinitialize() => AwakeBehavior();

    protected override void AddFullResetVersions() => _fullResetVersions.AddRange(new("1.0.0"), new("3.0.0"));

    protected override void AddProgressResetVersions() =>
        _progressResetVersions.AddRange(new("0.5.0"), new("0.8.0"), new("1.5.0"));
}

/// <summary>A path without nodes, whose only progress is the test's one level record.</summary>
public sealed class TestDorarizPathManager(GameObject container, Canvas overlays)
    : DorarizPathManager(container, container, overlays)
{
    public override void ResetProgressData()
    {
        LogE.Log(this, "Resetting Progress Data");
        // A level's record is stored under its level id, as UserDataTests asserts, so the id
        // serves as the key.
        UserDataManager.instance.DeleteString(UserDataTests.LevelId);
    }

    /// <summary>Applying the configuration is what loads the list of levels.</summary>
    protected override void ApplyConfig() { }
}
