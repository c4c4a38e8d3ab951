namespace Corvanta.Desktop;

/// <summary>
/// The pictures painted ahead, put on the device before the first frame that bakes, each until a bake takes it in place
/// of painting. Those that the frame did not take are given back: they are painted for the first screen as it stands by
/// default, and another quality or another first screen bakes its own.
/// </summary>
internal sealed class PaintedAheadOnDevice(GlTextures textures, Func<IEnumerable<PaintedAhead.Picture>> take)
{
    private List<(PaintedAhead.Picture Picture, GlTarget Target)>? _pictures;

    /// <summary>How many bakes took a picture.</summary>
    public int Taken { get; private set; }

    /// <summary>Puts the pictures on the device, unless they are there or given back.</summary>
    public void Upload()
    {
        if (_pictures is not null)
        {
            return;
        }

        _pictures = [];
        foreach (var picture in take())
        {
            var target = textures.NewBakedTarget();
            target.Resize(picture.Size);
            target.Upload(picture.Pixels);
            _pictures.Add((picture with { Pixels = [] }, target));
        }
    }

    /// <summary>Makes the picture that a bake of this size would paint the texture's own, if there is one.</summary>
    /// <param name="describe">As for <see cref="PaintedAhead.Inputs"/>.</param>
    /// <returns>The picture taken, or null.</returns>
    public PaintedAhead.Picture? Take(BakedTexture texture, Vector2 size, Func<BakedTexture, string?> describe)
    {
        Upload();
        var pictures = _pictures!;
        var found = pictures.FindIndex(painted => painted.Picture.Shader == texture.Material.Shader
            && painted.Picture.Size == size && painted.Picture.Answers(texture.Material, describe));
        if (found < 0)
        {
            return null;
        }

        var (picture, target) = pictures[found];
        textures.Adopt(texture, target);
        pictures.RemoveAt(found);
        Taken++;
        return picture;
    }

    /// <summary>Deletes the pictures that no bake took, and takes no more.</summary>
    public void GiveBack()
    {
        if (_pictures is null)
        {
            _ = take(); // Their pixels are let go, but never put on the device.
            _pictures = [];
        }

        foreach (var (_, target) in _pictures)
        {
            target.Delete();
        }

        _pictures.Clear();
    }
}
