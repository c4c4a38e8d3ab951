namespace Corvanta.Engine;

/// <summary>A window onto content that may be taller than it, moved by dragging and by the wheel.</summary>
/// <param name="content">A child that hangs from the top edge and is as tall as what it holds.</param>
public class ScrollView(RectTransform content, Clip clip) : Control, IContent
{
    private const float UnitsPerNotch = 64;

    /// <summary>How quickly a glide dies away, per second.</summary>
    private const float Friction = 9;

    private const float FadeLength = 24;

    private float? _heldAt;
    private float _velocity;

    /// <summary>How far the content has been moved up, from 0 to <see cref="Overflow"/>.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = new(0, Math.Clamp(value, 0, Overflow));
    }

    /// <summary>How much of the content's height is out of sight.</summary>
    public float Overflow => MathF.Max(content.Arranged.Height - Window.Arranged.Height, 0);

    public float NaturalWidth => content.NaturalWidth;

    private RectTransform Window => field ??= GameObject.Get<RectTransform>();

    internal override bool KeepsDrags => true;

    public float HeightAt(float width) => content.HeightAt(width);

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        var kept = MathF.Exp(-Friction * Time.UnscaledDelta);
        Offset += IsPressed ? 0 : _velocity * (1 - kept) / Friction;
        _velocity *= kept;
        (clip.FadeTop, clip.FadeBottom) = (MathF.Min(Offset, FadeLength), MathF.Min(Overflow - Offset, FadeLength));
    }

    /// <param name="notches">Positive away from the player, which shows what is above.</param>
    internal void Wheel(float notches) => _velocity -= notches * UnitsPerNotch * Friction;

    internal override void Press(Vector2 pixel) => (_heldAt, _velocity) = (PointIn(Transform, pixel)?.Y, 0);

    internal override void Drag(Vector2 pixel)
    {
        var at = PointIn(Transform, pixel)?.Y;
        if (at - _heldAt is { } moved && Time.UnscaledDelta > 0)
        {
            Offset += moved;
            _velocity = float.Lerp(_velocity, moved / Time.UnscaledDelta, 0.5f);
        }

        _heldAt = at;
    }
}
