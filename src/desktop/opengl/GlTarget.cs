using Silk.NET.OpenGL;
using GlFormat = Silk.NET.OpenGL.PixelFormat;

namespace Corvanta.Desktop;

/// <summary>
/// A framebuffer that can be resized and, unless it is multisampled, sampled as a texture. Software OpenGL waits for
/// everything drawn so far whenever a draw samples a texture that a framebuffer holds, so there a picture that is
/// sampled in later frames is parked: moved to a texture of its own, which goes back to the framebuffer when it is drawn
/// again.
/// </summary>
internal sealed unsafe class GlTarget(GL gl, InternalFormat format, bool depth = false, uint samples = 0, bool repeats = false)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depthBuffer = depth ? gl.GenRenderbuffer() : 0;
    private readonly uint _colorBuffer = samples > 0 ? gl.GenRenderbuffer() : 0;

    private bool _parked;

    public uint Texture { get; private set; } = samples > 0 ? 0 : GlTextures.Create(gl, repeats);

    public Vector2 Size { get; private set; }

    private uint Width => (uint)Size.X;

    private uint Height => (uint)Size.Y;

    public void Resize(Vector2 size)
    {
        if (size == Size)
        {
            return;
        }

        Size = size;
        Bind();
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, _colorBuffer, format);
        }
        else
        {
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, Width, Height, 0, GlFormat.Rgba, PixelType.UnsignedByte, null);
            AttachTexture();
        }

        if (depth)
        {
            Attach(FramebufferAttachment.DepthAttachment, _depthBuffer, InternalFormat.DepthComponent24);
        }
    }

    public void Bind()
    {
        Unpark();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Moves the picture out of the framebuffer, to be sampled without waiting. It may be called in the middle of a
    /// pass, so it leaves the framebuffer drawn into as it was.
    /// </summary>
    public void Park()
    {
        if (_parked || samples > 0 || Size == Vector2.Zero)
        {
            return;
        }

        var parked = GlTextures.Create(gl, repeats);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, Width, Height, 0, GlFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, Width, Height);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
        gl.DeleteTexture(Texture);
        Texture = parked;
        _parked = true;
    }

    /// <summary>Copies the picture into another target, which takes the given size or else this one's.</summary>
    public void CopyTo(GlTarget other, Vector2? size = null)
    {
        other.Resize(size ?? Size);
        Unpark();
        other.Unpark();
        Blit(other._framebuffer, other.Size);
    }

    public void CopyToWindow() => Blit(0, Size);

    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        gl.ReadPixels(0, 0, Width, Height, GlFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    /// <param name="pixels">RGBA bytes, bottom row first, as many as it holds.</param>
    public void Upload(byte[] pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, 0, Width, Height, GlFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Delete()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers([_depthBuffer, _colorBuffer]);
        gl.DeleteTexture(Texture);
    }

    /// <summary>Gives the framebuffer its picture back. It leaves the framebuffer bound.</summary>
    private void Unpark()
    {
        if (_parked)
        {
            _parked = false;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            AttachTexture();
        }
    }

    private void AttachTexture() => gl.FramebufferTexture2D(
        FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

    private void Blit(uint framebuffer, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, (int)Width, (int)Height, 0, 0, (int)size.X, (int)size.Y, ClearBufferMask.ColorBufferBit,
            size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    private void Attach(FramebufferAttachment attachment, uint buffer, InternalFormat bufferFormat)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, bufferFormat, Width, Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
