using PathSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>Fades the rings and labels away behind a panel, and as the camera closes in on a node.</summary>
public sealed class PathOverlayFade(PathManager path, CanvasGroup overlays) : Behavior
{
    private const float FadeFromZoom = 0.88f;

    protected override void LateUpdate() => overlays.Alpha =
        Maths.InverseLerp(1, FadeFromZoom, path.viewZoom) * (1 - ViewportManager.instance.backgroundBlurScale);
}
