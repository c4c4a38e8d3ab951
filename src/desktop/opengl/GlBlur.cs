using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>A Gaussian blur of any radius at a nearly fixed cost: the picture is halved until the radius is a few pixels.</summary>
internal sealed class GlBlur(GL gl)
{
    public const int DrawCalls = 2;

    /// <summary>The widest radius, in pixels, that the shader's taps cover without gaps.</summary>
    private const float WidestRadius = 6;

    private readonly List<(GlTarget Picture, GlTarget Scratch)> _levels = [];
    private uint _program;
    private int _step;

    /// <returns>The blurred texture.</returns>
    public uint Apply(GlTarget source, float radius)
    {
        var level = 0;
        do
        {
            if (level == _levels.Count)
            {
                _levels.Add((new(gl, InternalFormat.Rgba8), new(gl, InternalFormat.Rgba8)));
            }

            var half = _levels[level++].Picture;
            source.CopyTo(half, Vector2.Max(Vector2.Round(source.Size / 2), Vector2.One));
            (source, radius) = (half, radius / 2);
        }
        while (radius > WidestRadius);

        var scratch = _levels[level - 1].Scratch;
        Smear(source, scratch, new(radius / WidestRadius, 0));
        Smear(scratch, source, new(0, radius / WidestRadius));
        return source.Texture;
    }

    private void Smear(GlTarget from, GlTarget to, Vector2 stepInPixels)
    {
        if (_program == 0)
        {
            _program = ShaderSource.Link(gl, "cover.vert", "gaussian.glsl");
            _step = gl.GetUniformLocation(_program, "uStep");
        }

        to.Resize(from.Size);
        to.Bind();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(_program);
        gl.Uniform2(_step, stepInPixels / from.Size);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
