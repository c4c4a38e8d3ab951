/*
 * Wraps a linked shader program and sets its uniforms for each batch. The constructor lists the
 * active uniforms once, and Use then walks that list, so a draw asks the device for no names or
 * locations. Projection and origin are kept apart because Use computes them itself. The rest come
 * from the batch's overrides, then its material, then the frame.
 */
using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>A material's shader on the device. It feeds each uniform from the frame or from the property of its name.</summary>
internal sealed unsafe class GlProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _projection;
    private readonly int _origin;
    private readonly Uniform[] _uniforms;

    public GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        _projection = gl.GetUniformLocation(handle, "uProjection");
        _origin = gl.GetUniformLocation(handle, "uOrigin");
        // An active uniform's index need not be its location, so each is looked up by name, and
        // the two that Use sets itself are left out.
        _uniforms =
        [
            .. Enumerable.Range(0, gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms))
                .Select(index => Describe((uint)index))
                .Where(uniform => uniform.Location != _projection && uniform.Location != _origin),
        ];
    }

    /// <summary>The names of the uniforms that it reads from materials or from the frame.</summary>
    public IEnumerable<string> Uniforms => _uniforms.Select(uniform => uniform.Name);

    /// <param name="screen">The texture that "_Screen" samples.</param>
    public void Use(in Batch batch, in View view, FrameTime time, GlTextures textures, uint screen)
    {
        _gl.UseProgram(_handle);
        // Screen-space batches have their vertices in pixels and ignore the camera, so their
        // origin is zero too.
        var projection = batch.ScreenSpace ? PixelProjection(view.Size) : view.Projection;
        _gl.UniformMatrix4(_projection, 1, false, &projection.M11);
        _gl.Uniform3(_origin, batch.ScreenSpace ? Vector3.Zero : view.Position);

        // Counts samplers only, so textures take units 0, 1, 2 and so on in the order of the list.
        var unit = 0;
        foreach (var uniform in _uniforms)
        {
            var property = batch.Overrides?.Find(uniform.Name) ?? batch.Material.Find(uniform.Name);
            if (uniform.Type == UniformType.Sampler2D)
            {
                _gl.ActiveTexture(TextureUnit.Texture0 + unit);
                _gl.BindTexture(TextureTarget.Texture2D, uniform.Name == "_Screen" ? screen : textures.HandleOf(property?.Texture));
                _gl.Uniform1(uniform.Location, unit++);
            }
            else
            {
                // A value that neither the overrides nor the material has comes from the frame,
                // and is zero if the frame does not know the name. Uniforms keep their values
                // between draws, so skipping one would leave the last batch's.
                Set(uniform, property?.Value ?? FrameValue(uniform.Name, batch, view, time));
            }
        }
    }

    /// <summary>
    /// A vector made from one number repeats it in all four components, so Set finds it in X for a
    /// float.
    /// </summary>
    private static Vector4 FrameValue(string name, in Batch batch, in View view, FrameTime time) => name switch
    {
        "uCameraPosition" => new(view.Position, 0),
        "uResolution" => new(view.Size, 0, 0),
        "uTime" => new((float)time.Now),
        "uUnscaledTime" => new((float)time.UnscaledNow),
        "uAdditive" => new(batch.Material.Blend == Blend.Additive ? 1 : 0),
        _ => Vector4.Zero,
    };

    /// <summary>
    /// Maps pixels to clip space with the origin at the bottom left. At 1920 by 1080, (0, 0) goes
    /// to (-1, -1) and (1920, 1080) to (1, 1); depth is flattened to 0.
    /// </summary>
    private static Matrix4x4 PixelProjection(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private void Set(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    private Uniform Describe(uint index)
    {
        var name = _gl.GetActiveUniform(_handle, index, out _, out var type);
        // Interning makes the name the same instance as an equal literal, so comparing the two can
        // stop at the reference.
        return new(string.Intern(name), _gl.GetUniformLocation(_handle, name), type);
    }

    private readonly record struct Uniform(string Name, int Location, UniformType Type);
}
