namespace Corvanta.Engine;

/// <summary>Fades or switches off the elements on its object and below it, all together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls in the group are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group. Being transparent is not enough for that.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static float AlphaOf(GameObject? element) =>
        element is null ? 1 : (element.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(element.Parent);

    internal static bool LetsPointerIn(GameObject? element) =>
        element is null || (element.Find<CanvasGroup>() is not { BlocksPointer: false } && LetsPointerIn(element.Parent));

    internal static bool AllowsInteraction(GameObject? element) =>
        element is null
        || (element.Find<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(element.Parent));
}
