using ColorSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>Tints the skybox with the first theme colour, darkened by the time of day.</summary>
public sealed class ColorSkybox(Material skybox) : Behavior
{
    private const string Tint = "_Tint";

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

        // The eye adapts, so that night is deep without going black.
        skybox.SetFloat("_Exposure", 1.1f / MathF.Sqrt(MathF.Max(1 - effects.darknessScale, 0.01f)));
    }
}
