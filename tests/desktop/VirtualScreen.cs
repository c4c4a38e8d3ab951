using System.Buffers.Binary;
using System.Diagnostics;

namespace Corvanta.Desktop.Tests;

/// <summary>An X server of its own, exactly as large as the game's window, with a real mouse and keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("corvanta-screen-");
    private readonly Process _server;

    public VirtualScreen(int width, int height)
    {
        (Width, Height) = (width, height);
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName, "-noreset");
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public int Width { get; }

    public int Height { get; }

    public string Display { get; } = "";

    /// <summary>How many different colours the screen shows: one while nothing is drawn.</summary>
    public int CountColors()
    {
        // The server keeps its screen in a file: a header, a colour map, and then four bytes a pixel.
        var dump = File.ReadAllBytes(Path.Join(_folder.FullName, "Xvfb_screen0"));
        return dump[^(Width * Height * 4)..].Chunk(4)
            .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF).Distinct().Count();
    }

    /// <param name="point">In pixels from the bottom left.</param>
    public void Click(Vector2 point) => Send("mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1");

    public void Press(string key) => Send("key", key);

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private void Send(params string[] command)
    {
        using var tool = Start("xdotool", command);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, tool.StandardError.ReadToEnd());
    }

    private Process Start(string program, params string[] arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display },
    }) ?? throw new InvalidOperationException($"{program} did not start.");
}
