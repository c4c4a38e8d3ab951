namespace Corvanta;

/// <summary>
/// A ring of light around a node. It opens while the mouse is over the node, and breathes while the node has no stars.
/// </summary>
public sealed class PathNodeHalo(PathPlanetNodeOverlay overlay, Image ring) : Behavior
{
    private const float Response = 14;

    private float _hover;

    protected override void Update()
    {
        _hover = Maths.Lerp(_hover, overlay.isHovered ? 1 : 0, Gestures.DampenFactor(Response, Time.UnscaledDelta));
        var breath = 0.5f + 0.5f * (float)Math.Sin(Time.Now * 2.2);
        var call = overlay.node is PathPlanetNode { starsEarned: 0 } ? Maths.Lerp(0.5f, 0.8f, breath) : 0;
        var amount = Maths.Lerp(call, 1, _hover);
        ring.Enabled = amount > 0.01f;
        ring.Alpha = amount;
        ring.RectTransform.SizeDelta = new(14 * amount);
    }
}
