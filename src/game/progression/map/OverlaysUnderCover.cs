using ViewportSystem;

namespace Corvanta;

/// <summary>
/// Fades the nodes' overlays out as the map is blurred behind a window or a panel: their words would show through its
/// glass, since they are sharper and brighter than the scene they label.
/// </summary>
public sealed class OverlaysUnderCover(CanvasGroup group) : Behavior
{
    public float alpha => group.Alpha;

    protected override void LateUpdate() => group.Alpha = 1 - ViewportManager.instance.backgroundBlurScale;
}
