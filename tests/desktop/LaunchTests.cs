/*
 * Starts the real executable under conditions that it must refuse, or must put up with, and checks
 * its exit code, standard error and log. AssertRefused holds the rule for a refusal: a code other
 * than 0 and a single line that gives the reason.
 */
namespace Corvanta.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's data.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--size wide", "--size")]
    [InlineData("--scene nowhere", "no scene named 'nowhere'")]
    [InlineData("--scene level", "needs --level")]
    [InlineData("--loud", "--loud")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string arguments, string reason)
    {
        // No case has a display, so a bad argument must be reported before the display is looked
        // for. The empty string splits into no arguments.
        using var game = new RunningGame(null, _data.Path, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertRefused(game, reason);
    }

    [Fact]
    public void A_second_copy_may_not_share_the_data_folder()
    {
        using var screen = new VirtualScreen(320, 320);
        using var first = new RunningGame(screen, _data.Path);
        // The first copy must be up before the second starts, or either might be the one refused.
        first.WaitUntil(() => first.Log.Length > 0);

        using var second = new RunningGame(screen, _data.Path);
        AssertRefused(second, "Another copy");
        Assert.Equal((0, ""), first.Quit());
    }

    [Fact]
    public void Without_an_audio_device_the_game_says_so_and_runs()
    {
        using var screen = new VirtualScreen(320, 320);
        // Replaces the dummy driver that RunningGame sets, as settings are applied after its
        // defaults.
        using var game = new RunningGame(screen, _data.Path, settings: new() { ["SDL_AUDIO_DRIVER"] = "absent" });
        game.WaitUntil(() => screen.CountColors() > 200);

        Assert.Equal((0, ""), game.Quit());
        Assert.Contains("There is no audio device", game.Log);
    }

    private static void AssertRefused(RunningGame game, string reason)
    {
        var (exitCode, errors) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
