using System.Globalization;
using System.Text;

namespace Corvanta.Desktop;

/// <summary>
/// Pictures of baked textures painted when the game was made, for the inputs that its first screen gives them, so that
/// a start need not paint them. A picture is found by its shader's whole source and its size, and used only when the
/// material gives every uniform that the shader reads the value it had then, or, for a texture, the bake painted in the
/// same way: a bake that paints from its uniforms and such bakes alone, as baked textures do, then paints the same
/// picture.
/// </summary>
public static class PaintedAhead
{
    private const string Extension = ".baked";

    /// <summary>Far wider and taller than any bake, and small enough that a picture's bytes fit in one array.</summary>
    private const int LargestSide = 8192;

    /// <summary>Far longer than any line of the header: a file without its line breaks is damaged.</summary>
    private const int LongestLine = 1 << 16;

    private static readonly Lazy<Task<Reading>> Pictures = new(() => Task.Run(() => Read(Folder)));

    private static string Folder => Path.Join(AppContext.BaseDirectory, "content", "Baked");

    /// <summary>Starts reading the pictures, of the shaders as they are now, on another thread.</summary>
    public static Task Begin() => Pictures.Value;

    /// <summary>What the shader read, in a form that can be compared.</summary>
    /// <param name="describe">What painted a baked texture that the shader reads, or null when that cannot be told.</param>
    /// <returns>Null when it reads anything that the material does not give, or a texture that is not such a bake.</returns>
    public static string? Inputs(IEnumerable<string> uniforms, Material material, Func<BakedTexture, string?> describe)
    {
        var inputs = new StringBuilder();
        foreach (var name in uniforms)
        {
            switch (material.Find(name))
            {
                case { Texture: null, Value: var value }:
                    inputs.Append(CultureInfo.InvariantCulture, $"{name}={value.X:R},{value.Y:R},{value.Z:R},{value.W:R};");
                    break;
                case { Texture: BakedTexture baked } when describe(baked) is { } painted:
                    // By its digest, which holds none of the separators of these inputs.
                    inputs.Append(CultureInfo.InvariantCulture, $"{name}=@{ShaderSource.Digest(painted):X16};");
                    break;
                default:
                    return null;
            }
        }

        return inputs.ToString();
    }

    /// <summary>What paints a bake: its shader's name and whole source, its size and the inputs that it reads.</summary>
    public static string Describe(string program, Vector2 size, string inputs) =>
        string.Create(CultureInfo.InvariantCulture, $"{program}\n{size.X}x{size.Y}\n{inputs}");

    /// <summary>Every picture, each handed out once, so that its pixels go as soon as they are on the device.</summary>
    public static List<Picture> TakeAll()
    {
        var pictures = Pictures.Value.Result.Pictures;
        lock (pictures)
        {
            List<Picture> taken = [.. pictures];
            pictures.Clear();
            return taken;
        }
    }

    /// <summary>
    /// Why any picture was left out, a line for the log each, handed out once. The pictures are read before there is a
    /// log to write to, so the first stage to ask logs them.
    /// </summary>
    public static List<string> TakeFaults()
    {
        var faults = Pictures.Value.Result.Faults;
        lock (faults)
        {
            List<string> taken = [.. faults];
            faults.Clear();
            return taken;
        }
    }

    public static void Write(string folder, string name, string program, Vector2 size, string inputs, byte[] pixels)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Join(folder, name + Extension));
        file.Write(Encoding.UTF8.GetBytes(Describe(program, size, inputs) + "\n"));
        file.Write(pixels); // As they are: the repository packs them as well, and they are read at once.
    }

    /// <summary>The pictures of the shaders as they are now, read anew.</summary>
    public static List<Picture> Read() => Read(Folder).Pictures;

    /// <summary>
    /// The pictures in a folder that the shaders as they are now painted. One that is damaged, cut short or stale is
    /// left out, for the bake that would have taken it to paint its own, and its fault kept.
    /// </summary>
    public static Reading Read(string folder)
    {
        var reading = new Reading([], []);
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Extension) : [];
        if (paths is [])
        {
            reading.Faults.Add($"There are no pictures painted ahead in {folder}: the first screen paints its own.");
        }

        foreach (var path in paths)
        {
            try
            {
                reading.Pictures.Add(ReadPicture(path));
            }
            catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                reading.Faults.Add($"The picture painted ahead {Path.GetFileName(path)} is painted anew: {fault.Message}");
            }
        }

        return reading;
    }

    /// <exception cref="InvalidDataException">The file does not hold a picture that the shader as it is now painted.</exception>
    private static Picture ReadPicture(string path)
    {
        using var file = File.OpenRead(path);
        var (program, sizeText, inputs) = (ReadLine(file), ReadLine(file), ReadLine(file));
        if (!IsCurrent(program))
        {
            throw new InvalidDataException("its shader has changed since, or it does not name one.");
        }

        var (width, height) = sizeText.Split('x') is [var w, var h] && Side(w) is { } across && Side(h) is { } up
            ? (across, up)
            : throw new InvalidDataException("it does not say its size in pixels.");
        var bytes = file.Length - file.Position;
        if (bytes != 4L * width * height)
        {
            throw new InvalidDataException($"it holds {bytes} bytes of pixels, not the {4L * width * height} of {width}x{height}.");
        }

        var pixels = new byte[bytes];
        file.ReadExactly(pixels);
        var uniforms = inputs.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(input => input.Split('=')[0]).ToArray();
        return new(program, new(width, height), uniforms, inputs, pixels);
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LargestSide
            ? side
            : null;

    /// <summary>Whether the shader that painted a picture is still there, and unchanged.</summary>
    private static bool IsCurrent(string program)
    {
        try
        {
            return program == ShaderSource.Program(program.Split(' ')[0]);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Reads up to the next line break, byte by byte, so that what follows stays unread.</summary>
    private static string ReadLine(FileStream file)
    {
        List<byte> line = [];
        for (var next = file.ReadByte(); next != '\n'; next = file.ReadByte())
        {
            line.Add(next is -1 || line.Count == LongestLine
                ? throw new InvalidDataException("its header is cut short or is not text.")
                : (byte)next);
        }

        return Encoding.UTF8.GetString([.. line]);
    }

    /// <summary>What a folder of pictures painted ahead held.</summary>
    /// <param name="Faults">Why each picture that was left out could not be used, in a line for the log.</param>
    public sealed record Reading(List<Picture> Pictures, List<string> Faults);

    /// <param name="Program">The shader's name and the digest of its whole source.</param>
    /// <param name="Pixels">RGBA bytes, bottom row first.</param>
    public sealed record Picture(string Program, Vector2 Size, string[] Uniforms, string Inputs, byte[] Pixels)
    {
        public string Shader => Program.Split(' ')[0];

        /// <summary>Whether a bake with this material would paint this picture.</summary>
        /// <param name="describe">As for <see cref="PaintedAhead.Inputs"/>.</param>
        public bool Answers(Material material, Func<BakedTexture, string?> describe) =>
            Inputs == PaintedAhead.Inputs(Uniforms, material, describe);
    }
}
