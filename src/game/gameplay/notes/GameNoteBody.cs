using InBetween;

namespace Corvanta;

/// <summary>The solid part of a note, with the pool of light that it casts on the lane.</summary>
public sealed class GameNoteBody(MeshRenderer mesh, SpriteRenderer glow) : Behavior
{
    private const float GlowOpacity = 0.85f;
    private const float FaintestDrawn = 1 / 255f;

    private readonly Between _sizeTween = new();

    public Color color
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public float alpha
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    public Vector3 size
    {
        get => Transform.LocalScale;
        set
        {
            Transform.LocalScale = value;
            mesh.Enabled = isVisible;
        }
    }

    public int sortingOrder
    {
        get => mesh.SortingOrder;
        set => mesh.SortingOrder = value;
    }

    private bool isVisible => alpha >= FaintestDrawn && size.X > 0;

    public Promise Grow(float duration) =>
        _sizeTween.KillAndReset(true).Append(SizeTo(new(1, size.Y, 1), duration)).Promise();

    public Promise Shrink(float duration) =>
        _sizeTween.KillAndReset(true).Append(SizeTo(new(0, size.Y, 0), duration).SetEase(Ease.InQuad)).Promise();

    /// <summary>Flattens the body, then draws it in to nothing.</summary>
    public Promise Squash(float duration) => _sizeTween.KillAndReset(true)
        .Append(SizeTo(size.SetY(0.01f), duration / 2).SetEase(Ease.OutQuart))
        .Append(SizeTo(new(0, size.Y, 0), duration / 2).SetEase(Ease.InQuad))
        .Promise();

    /// <summary>Drops any animation and goes back to full size.</summary>
    public void Restore()
    {
        _sizeTween.sequence.Kill();
        size = Vector3.One;
    }

    private Tween SizeTo(Vector3 target, float duration) => Tween.To(() => size, value => size = value, target, duration);

    private void Refresh()
    {
        mesh.Color = color.SetA(alpha); // In its vertices, so that the notes on screen share one draw call.
        glow.Color = (color * color).SetA(alpha * GlowOpacity);
        mesh.Enabled = isVisible;
    }
}
