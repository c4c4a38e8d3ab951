/*
 * Checks when a data reset tied to version 1.4.6 runs in a game at version 1.5.0. StartAfter
 * stores an update record, loads a scene with the Resets manager, confirms that the record now
 * holds the current version, and returns what the manager noted.
 */
using UpdateSystem;
using UserDataSystem;

namespace Corvanta.Tests;

public sealed class UpdateTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The reset runs only if the last opened version lies before 1.4.6; "1.4" counts as earlier,
    /// and having no version counts as never opened.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("1.4.5", true)]
    [InlineData("1.4", true)]
    [InlineData("1.4.6", false)]
    [InlineData("1.5.0", false)]
    [InlineData("1.6.0", false)]
    public void A_reset_runs_when_its_version_is_crossed(string? lastOpen, bool resets)
    {
        var stored = new UpdateUserDataData { lastOpenVersion = lastOpen }.ToJson<UserDataData>();

        Assert.Equal(resets, StartAfter(lastOpen is null ? null : stored));
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Treating an unreadable record like a missing one would run the reset, as the null row above
    /// does.
    /// </summary>
    [Theory]
    [InlineData("{ damaged")]
    [InlineData("""{"lastOpenVersion":"one","$type":"UpdateSystem.UpdateUserDataData"}""")]
    public void A_record_that_cannot_be_read_is_not_a_first_start(string stored)
    {
        Assert.False(StartAfter(stored));
        Assert.NotEmpty(_game.Errors);
    }

    /// <returns>Whether the reset of 1.4.6 ran.</returns>
    private bool StartAfter(string? stored)
    {
        var resets = new Resets();
        // The record must be stored before the scene loads, because the manager compares versions
        // while starting.
        _game.Stage.App.Preferences.Set("update", stored ?? "");
        _game.Load(scene => scene.Add(resets));
        Assert.Equal("1.5.0", UpdateUserData.Get().lastOpenVersion);
        return resets.Ran;
    }

    private sealed class Resets : DataResetOnUpdateManager
    {
        public bool Ran { get; private set; }

        protected override void AddFullResetVersions() { }

        protected override void CheckAndPerformAdditionalResets() => Ran = ListHasVersionSinceLastOpen([new(1, 4, 6)]);
    }
}
