using ColorSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>The game's camera rig, whose static blur is a deep veil in the first theme colour.</summary>
public sealed class GameViewportManager(CameraBlur mainCameraEffects, CanvasGroup staticBlurGroup, Image staticBlurImage)
    : ViewportManager(mainCameraEffects, staticBlurGroup)
{
    private float _staticBlurLightenAmount;

    /// <summary>Adds the camera rig with this as its manager.</summary>
    public static void Build(GameObject scene) => CameraRig.Build(scene, (blur, veil, image) =>
    {
        (image.Material, image.FaintMaterial) = (new("veil"), new("veil-faint"));
        return new GameViewportManager(blur, veil, image);
    });

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ColorManager.instance.OnColorsChanged += UpdateVeil;
        UpdateVeil();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _staticBlurLightenAmount = Config.Float("gameViewport.staticBlurLightenAmount", 0.5f);
    }

    private void UpdateVeil() =>
        staticBlurImage.Color = Color.Lerp(ColorManager.instance.primaryColor1, Color.White, _staticBlurLightenAmount);
}
