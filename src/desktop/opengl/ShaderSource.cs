using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>The embedded shaders. A shader may pull in another file with <c>#include "name"</c>.</summary>
internal static partial class ShaderSource
{
    private const string Folder = "shaders/";

    /// <summary>The names that a material can give as its shader.</summary>
    public static IEnumerable<string> MaterialShaders =>
        from resource in typeof(ShaderSource).Assembly.GetManifestResourceNames()
        where resource.EndsWith(".frag")
        select resource[Folder.Length..^".frag".Length];

    public static uint Link(GL gl, string vertexFile, string fragmentFile)
    {
        var program = gl.CreateProgram();
        Attach(gl, program, ShaderType.VertexShader, vertexFile, Read(vertexFile));
        Attach(gl, program, ShaderType.FragmentShader, fragmentFile, Fragment(fragmentFile));
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(program)}");
    }

    /// <summary>A material shader's name and the digest of its whole source, includes and all.</summary>
    public static string Program(string shader) =>
        $"{shader} {Digest($"{Read("scene.vert")}\0{Fragment($"{shader}.frag")}"):X16}";

    /// <summary>
    /// 64-bit FNV-1a of the UTF-8 bytes. It has only to tell an edited source from the one that painted a picture, and a
    /// cryptographic hash would load the system's cryptography library for it, some six megabytes that stay resident.
    /// </summary>
    internal static ulong Digest(string text)
    {
        var digest = 14695981039346656037UL;
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            digest = (digest ^ value) * 1099511628211UL;
        }

        return digest;
    }

    private static string Fragment(string file) => $"{Read("common.glsl")}\n#line 1\n{Read(file)}";

    private static void Attach(GL gl, uint program, ShaderType type, string file, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"#version 330 core\n{source}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(Folder + file)
            ?? throw new FileNotFoundException($"There is no shader named {file}."));
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("""^#include "(.+)"$""", RegexOptions.Multiline)]
    private static partial Regex Include();
}
