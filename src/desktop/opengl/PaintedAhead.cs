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

    private static readonly Lazy<Task<List<Picture>>> Pictures = new(() => Task.Run(Read));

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
        var pictures = Pictures.Value.Result;
        lock (pictures)
        {
            List<Picture> taken = [.. pictures];
            pictures.Clear();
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
    public static List<Picture> Read()
    {
        var (folder, pictures) = (Path.Join(AppContext.BaseDirectory, "content", "Baked"), new List<Picture>());
        foreach (var path in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*" + Extension) : [])
        {
            using var file = File.OpenRead(path);
            var (program, sizeText, inputs) = (ReadLine(file), ReadLine(file), ReadLine(file));
            if (!IsCurrent(program))
            {
                continue;
            }

            var size = sizeText.Split('x') is [var w, var h]
                ? new Vector2(float.Parse(w, CultureInfo.InvariantCulture), float.Parse(h, CultureInfo.InvariantCulture))
                : throw new InvalidDataException($"{path} does not say its size.");
            var pixels = new byte[(int)size.X * (int)size.Y * 4];
            file.ReadExactly(pixels);
            var uniforms = inputs.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(input => input.Split('=')[0]).ToArray();
            pictures.Add(new(program, size, uniforms, inputs, pixels));
        }

        return pictures;
    }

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
        for (var next = file.ReadByte(); next is not '\n' and not -1; next = file.ReadByte())
        {
            line.Add((byte)next);
        }

        return Encoding.UTF8.GetString([.. line]);
    }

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
