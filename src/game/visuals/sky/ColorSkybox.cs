using ColorSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>Tints the skybox with the first theme colour, darkened by the time of day.</summary>
public sealed class ColorSkybox(Material skybox) : Behavior
{
    private const string Tint = "_Tint";

    /// <summary>The nebula's brightness at rest.</summary>
    private const float RestExposure = 1.364f;

    private Color _originalTint;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _originalTint = skybox.GetColor(Tint);
        ColorManager.instance.OnColorsChanged += UpdateTint;
        TemporalManager.instance.OnTimeChanged += UpdateTint;
    }

    protected override void DestroyBehavior()
    {
        skybox.SetColor(Tint, _originalTint);
        if (ColorManager.exists && TemporalManager.exists)
        {
            ColorManager.instance.OnColorsChanged -= UpdateTint;
            TemporalManager.instance.OnTimeChanged -= UpdateTint;
        }
    }

    private void UpdateTint()
    {
        var effects = TemporalEffectsManager.instance;
        skybox.SetColor(Tint, effects.Darken(ColorManager.instance.primaryColor1));

        // The shader softens the tint's brightness, to the power 0.85, so that dim theme colours still light the gas.
        // At night the darkness that the tint carries must dim the light in full, and a little more, since the bright
        // gas gives way slowly; otherwise night would hardly fall. By day the light grows more gently: the screens
        // that stand in full daylight were composed in it.
        var light = effects.lightScale;
        skybox.SetFloat("_Exposure", RestExposure * MathF.Pow(light, light < 1 ? 0.4f : -0.5f));
    }
}
