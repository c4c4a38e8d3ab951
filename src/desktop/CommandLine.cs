/*
 * Turns the arguments into a Launch and hands it to the play delegate, whose result becomes the
 * exit code. Faults are caught at two levels: the parser reports malformed options, and FindFault
 * checks what only the options together can show. Both end in Refuse, so play runs only with a
 * launch that passed both.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Corvanta.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record Launch(string Scene, SceneOptions Options, int Width, int Height, string? DataDirectory);

internal static class CommandLine
{
    private const int BadUsage = 2;

    /// <summary>
    /// Returns 0 after listing the scenes, 2 for a refused command line, and otherwise what play
    /// returns.
    /// </summary>
    public static int Run(string[] args, Func<Launch, int> play)
    {
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "Window size [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var dataDirectory = new Option<string>("--data-dir") { Description = "Where saves and logs go", HelpName = "DIR" };
        var listScenes = new Option<bool>("--list-scenes") { Description = "List the scenes, one name a line" };
        var scene = new Option<string>("--scene") { Description = "The scene to run [default: game]", HelpName = "NAME" };
        var level = new Option<string>("--level") { Description = "The level that the scene 'level' starts", HelpName = "ID" };
        var difficulty = new Option<string>("--difficulty") { Description = "The difficulty of that level" }
            .AcceptOnlyFromAmong("easy", "medium", "hard");
        var dev = new Option<bool>("--dev") { Description = "Switch on the debug-menu and footage gestures" };

        var command = new RootCommand("Corvanta: drum along from planet to planet, until you play by ear.")
        {
            size, dataDirectory, listScenes, scene, level, difficulty, dev,
        };
        command.SetAction(parsed =>
        {
            // Listing comes before the checks, so it works whatever scene or level is also named.
            if (parsed.GetValue(listScenes))
            {
                Console.WriteLine(string.Join(Environment.NewLine, Scenes.Names));
                return 0;
            }

            // The default is chosen here because GetValue would give 0 by 0 for a size that was
            // not passed.
            var (width, height) = parsed.GetResult(size) is null ? (1280, 720) : parsed.GetValue(size);
            var options = new SceneOptions(parsed.GetValue(level), parsed.GetValue(difficulty), parsed.GetValue(dev));
            var launch = new Launch(parsed.GetValue(scene) ?? Scenes.Game, options, width, height, parsed.GetValue(dataDirectory));
            return FindFault(launch) is { } fault ? Refuse(fault) : play(launch);
        });

        var result = command.Parse(args);
        // Only the first parse error is told. The library's exception handler is off, so what play
        // throws reaches the caller of Run, and so is its handling of termination, as DesktopHost
        // registers for those signals itself.
        return result.Errors is [var error, ..]
            ? Refuse(error.Message)
            : result.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>
    /// Returns the first fault in order, or null for none. An unknown scene is reported before
    /// anything about its options. With "--level x" alone the scene is the default game, so the
    /// fourth arm refuses it; "--scene level --difficulty hard" fails in the third for want of a
    /// level.
    /// </summary>
    private static string? FindFault(Launch launch) => launch switch
    {
        _ when !Scenes.Names.Contains(launch.Scene) => $"There is no scene named '{launch.Scene}'; try --list-scenes.",
        { DataDirectory: "" } => "--data-dir takes the path of a folder.",
        { Scene: "level", Options.Level: null } => "The scene 'level' needs --level.",
        { Scene: not "level", Options: { Level: not null } or { Difficulty: not null } } =>
            "--level and --difficulty go with --scene level.",
        _ => null,
    };

    /// <summary>
    /// Reading the first token relies on the option's arity of exactly one. "1280x720" splits into
    /// two numbers and passes; "1280", "0x720" and "1280x720x2" do not, nor does a side above
    /// 16384. The default returned after an error goes unused, because Run refuses on errors before
    /// the action.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width) && width is > 0 and <= 16384
            && int.TryParse(h, out var height) && height is > 0 and <= 16384)
        {
            return (width, height);
        }

        argument.AddError("--size takes a width and a height, such as 1280x720.");
        return default;
    }

    private static int Refuse(string reason)
    {
        // Line breaks become spaces and tabs are dropped, so a reason takes one line on standard
        // error even if it quotes an argument with breaks in it.
        Console.Error.WriteLine(reason.ReplaceLineEndings(" ").Replace("\t", ""));
        return BadUsage;
    }
}
