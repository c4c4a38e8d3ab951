using PathSystem;

namespace Corvanta;

/// <summary>A ring of light that opens around a node while the mouse is over it.</summary>
public sealed class PathNodeHalo(PathNodeOverlay overlay, Image ring) : Behavior
{
    private const float Response = 14;

    private float _amount;

    protected override void Update()
    {
        _amount = Maths.Lerp(_amount, overlay.isHovered ? 1 : 0, Gestures.DampenFactor(Response, Time.UnscaledDelta));
        ring.Enabled = _amount > 0.01f;
        ring.Alpha = 0.8f * _amount;
        ring.RectTransform.SizeDelta = new(10 * _amount);
    }
}
