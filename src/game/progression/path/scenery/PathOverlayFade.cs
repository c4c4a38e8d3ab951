using PathSystem;

namespace Corvanta;

/// <summary>Fades the rings and labels away as the camera closes in on a node, leaving the view to the planet.</summary>
public sealed class PathOverlayFade(PathManager path, CanvasGroup overlays) : Behavior
{
    private const float FadeFromZoom = 0.88f;

    protected override void LateUpdate() => overlays.Alpha = Maths.InverseLerp(1, FadeFromZoom, path.viewZoom);
}
