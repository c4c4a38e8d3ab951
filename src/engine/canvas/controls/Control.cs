namespace Corvanta.Engine;

/// <summary>
/// An element that answers the pointer anywhere in its rectangle. Its look follows the three eased amounts.
/// </summary>
public abstract class Control : Component
{
    /// <summary>How quickly the amounts follow the state, per second of unscaled time.</summary>
    private const float Response = 22;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is running, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(GameObject);

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>From 0 to 1.</summary>
    public float HoverAmount { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float PressAmount { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float DisabledAmount { get; private set; }

    /// <summary>Whether a drag that starts on it is its own, and never scrolls what it is in.</summary>
    internal virtual bool KeepsDrags => false;

    /// <summary>Moves an amount of its look one frame's worth towards a target.</summary>
    protected float Follow(float amount, bool on)
    {
        var target = on ? 1 : 0;
        var left = (amount - target) * MathF.Exp(-Response * Time.UnscaledDelta);
        return MathF.Abs(left) < 0.002f ? target : target + left;
    }

    protected internal override void OnEnable() => (HoverAmount, PressAmount, DisabledAmount) = (0, 0, IsUsable ? 0 : 1);

    protected internal override void LateUpdate()
    {
        var usable = IsUsable;
        HoverAmount = Follow(HoverAmount, usable && IsHovered);
        PressAmount = Follow(PressAmount, usable && IsPressed);
        DisabledAmount = Follow(DisabledAmount, !usable);
    }

    /// <summary>The pointer went down on it at this pixel.</summary>
    internal virtual void Press(Vector2 pixel) { }

    /// <summary>The pointer that went down on it is now at this pixel.</summary>
    internal virtual void Drag(Vector2 pixel) { }

    /// <summary>The pointer that went down on it came up on it.</summary>
    internal virtual void Click() { }

    private protected Vector2? PointIn(Transform element, Vector2 pixel) =>
        GameObject.FindInParents<Canvas>()?.ToLocal(element, pixel);
}
