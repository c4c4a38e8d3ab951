using Silk.NET.OpenGL;
using GlFormat = Silk.NET.OpenGL.PixelFormat;
using PixelFormat = Corvanta.Engine.PixelFormat;
using Texture = Corvanta.Engine.Texture;

namespace Corvanta.Desktop;

/// <summary>The device's copies of the engine's textures, made when first drawn.</summary>
/// <param name="parks">
/// Whether a picture drawn in one frame and sampled in a later one is parked, as software OpenGL needs (see
/// <see cref="GlTarget"/>). A graphics card samples a framebuffer's texture as readily as any other.
/// </param>
internal sealed class GlTextures(GL gl, bool parks)
{
    private static readonly Bitmap White = Bitmap.Paint(1, 1, _ => Color.White);

    private readonly Dictionary<Bitmap, (uint Handle, int Version)> _bitmaps = [];
    private readonly Dictionary<RenderTexture, GlTarget> _targets = [];
    private readonly HashSet<GlTarget> _drawnThisFrame = [];

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public static uint Create(GL gl, bool repeats)
    {
        var handle = gl.GenTexture();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapT, wrap);
        return handle;
    }

    /// <summary>Half floats keep many faint layers of cloud from banding.</summary>
    public GlTarget TargetFor(RenderTexture texture)
    {
        if (!_targets.TryGetValue(texture, out var target))
        {
            _targets[texture] = target = texture is BakedTexture ? NewBakedTarget() : new(gl, InternalFormat.Rgba16f);
        }

        return target;
    }

    /// <summary>The target that a pass draws into. This frame samples it where it is; later ones sample it parked.</summary>
    public GlTarget TargetToDraw(RenderTexture texture)
    {
        var target = TargetFor(texture);
        _drawnThisFrame.Add(target);
        return target;
    }

    public void BeginFrame() => _drawnThisFrame.Clear();

    /// <summary>A target for a baked texture, which tiles.</summary>
    public GlTarget NewBakedTarget() => new(gl, InternalFormat.Rgba8, repeats: true);

    /// <summary>Makes a target painted elsewhere the texture's own, in place of the one it had.</summary>
    public void Adopt(BakedTexture texture, GlTarget target)
    {
        if (_targets.Remove(texture, out var replaced))
        {
            replaced.Delete();
        }

        _targets[texture] = target;
    }

    public void DeleteTargets()
    {
        foreach (var target in _targets.Values)
        {
            target.Delete();
        }

        _targets.Clear();
        _drawnThisFrame.Clear();
    }

    /// <summary>The handle of a texture, or of plain white for none.</summary>
    public uint HandleOf(Texture? texture) =>
        texture is RenderTexture rendered ? Sampled(TargetFor(rendered)) : HandleOf(texture as Bitmap ?? White);

    private uint Sampled(GlTarget target)
    {
        if (parks && !_drawnThisFrame.Contains(target))
        {
            target.Park();
        }

        return target.Texture;
    }

    private uint HandleOf(Bitmap bitmap)
    {
        var version = bitmap.Version;
        if (_bitmaps.TryGetValue(bitmap, out var copy) && copy.Version == version)
        {
            return copy.Handle;
        }

        var handle = copy.Handle != 0 ? copy.Handle : Create(gl, bitmap.Repeats);
        var (stored, given) = bitmap.Format == PixelFormat.Rgba ? (InternalFormat.Rgba8, GlFormat.Rgba) : (InternalFormat.R8, GlFormat.Red);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, stored, (uint)bitmap.Width, (uint)bitmap.Height, 0, given, PixelType.UnsignedByte, bitmap.Pixels);
        _bitmaps[bitmap] = (handle, version);
        return handle;
    }
}
