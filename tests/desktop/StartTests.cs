/*
 * Starts the real game with a damaged picture or a driver that cannot compile its shaders. The
 * first must cost no more than a warning, the second must end the game with a report. The
 * constructor writes the preferences before each case, so the game finds them at its start.
 */
using System.Text;

namespace Corvanta.Desktop.Tests;

/// <summary>A start that meets damage or a failing device, in the real executable.</summary>
public sealed class StartTests : IDisposable
{
    /// <summary>Answers the first messages, so that Home stands alone; the player allows crash reports.</summary>
    private const string Consented =
        """{"privacy": "{\"trackingConsented\":true,\"consentPromptSeen\":true,\"$type\":\"PrivacySystem.PrivacyUserDataData\"}"}""";

    private readonly TemporaryFolder _data = new();

    public StartTests() => File.WriteAllText(_data.File("preferences.json"), Consented);

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("cut short")]
    [InlineData("garbled")]
    public void A_damaged_picture_painted_ahead_is_painted_anew_with_one_warning(string damage)
    {
        using var copy = new GameCopy();
        var matter = copy.Picture("nebula-matter.baked");
        if (damage == "cut short")
        {
            // The header survives and the pixels run out. The file is the copy's own, so other
            // tests keep the whole picture.
            File.WriteAllBytes(matter, File.ReadAllBytes(matter)[..100_000]);
        }
        else
        {
            // OpenWrite does not shorten the file: only the first 16 bytes change, and the rest of
            // the picture stays behind them. The stream closes at the end of this block, before
            // the game reads the file.
            using var file = File.OpenWrite(matter);
            file.Write(Encoding.ASCII.GetBytes("\x7f\x01 matter?\n20x8\n"));
        }

        using var screen = new VirtualScreen(480, 270);
        using var game = new RunningGame(copy.Executable, screen, _data.Path, settings: []);
        game.WaitForLog("The first frame is on the screen.");
        game.WaitUntil(() => screen.CountColors() > 1000);

        Assert.Equal((0, ""), game.Quit());
        // Exactly one warning may appear, so neither a second complaint about this picture nor one
        // about another passes.
        var warning = Assert.Single(game.Log.Split('\n'), line => line.StartsWith("[warning]"));
        Assert.Contains("nebula-matter.baked", warning);
    }

    /// <summary>A driver that offers OpenGL 3.3 but not its shading language: each shader fails as it is compiled.</summary>
    [Fact]
    public void A_shader_that_the_driver_rejects_is_logged_and_reported_and_the_game_ends_in_one_line()
    {
        using var screen = new VirtualScreen(320, 180);
        using var game = new RunningGame(
            screen, _data.Path, settings: new() { ["MESA_GL_VERSION_OVERRIDE"] = "3.3", ["MESA_GLSL_VERSION_OVERRIDE"] = "130" });

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        // One line is allowed even though more than one shader would fail, so the game must stop
        // at its first error.
        var error = Assert.Single(errors.TrimEnd().Split('\n'));
        Assert.Matches(@"^\[error\] .*(does not compile|does not link)", error);
        Assert.Contains(error, game.Log);
        // The crash report holds the message without the log's prefix, and there must be exactly
        // one report.
        Assert.Contains(error["[error] ".Length..], File.ReadAllText(Assert.Single(Directory.GetFiles(_data.File("crashes")))));
    }
}
