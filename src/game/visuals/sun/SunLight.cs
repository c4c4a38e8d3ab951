/*
 * UpdateColors works out the look from two theme colours, the day scale, the shared darkness and
 * the height it is given, and writes it straight to the five renderers. The body brightens with
 * the day scale, while the corona and two of the three glows strengthen with the height. It does
 * not run by itself: Sun calls it when its height is set or the theme changes.
 */
using ColorSystem;
using RendererSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>The colours of the sun's body and of the light that it throws on the horizon and the ground.</summary>
public sealed class SunLight(
    GradientRenderer bodyRenderer,
    SpriteRenderer corona,
    GradientRenderer horizonAheadRenderer,
    GradientRenderer horizonBehindRenderer,
    GradientRenderer surfaceGradientRenderer) : Behavior
{
    private const float CoronaOpacity = 0.42f;

    private float _minColorBrightness;
    private float _colorScaleRate;
    private float _color2Brightness;
    private float _horizonAheadAlpha;
    private float _horizonMinAlpha;
    private float _horizonMaxAlpha;
    private float _surfaceGradientMinAlpha;
    private float _surfaceGradientMaxAlpha;

    public void UpdateColors(float heightScale)
    {
        var bright = ColorManager.instance.primaryColor2;
        var dim = ColorManager.instance.primaryColor1.SetBrightness(_color2Brightness);
        // The minimum keeps the body from going black at dawn. By default a day scale of 0.5 gives
        // 0.25 + 0.75 * 0.25, or about 0.44.
        var brightness = Maths.Lerp(_minColorBrightness, 1, MathF.Pow(TemporalManager.instance.dayScale, _colorScaleRate));
        bodyRenderer.color1 = Color.Lerp(Color.Black, bright, brightness);
        bodyRenderer.color2 = Color.Lerp(Color.Black, dim, brightness);
        // The square root brings the corona in early: a quarter of the height already gives half
        // its opacity, 0.21, and it is clear at 0.
        corona.Color = bright.Faded(CoronaOpacity * MathF.Sqrt(heightScale));

        // The haze ahead keeps one alpha at every height; only its colours change.
        Glow(horizonAheadRenderer, _horizonAheadAlpha);
        Glow(horizonBehindRenderer, Maths.Lerp(_horizonMinAlpha, _horizonMaxAlpha, heightScale));
        Glow(surfaceGradientRenderer, Maths.Lerp(_surfaceGradientMinAlpha, _surfaceGradientMaxAlpha, heightScale));

        void Glow(GradientRenderer gradient, float alpha)
        {
            // Each glow runs from clear to its given alpha. The alpha is set after darkening, so
            // darkness changes the colours but not the opacity asked for.
            gradient.color1 = TemporalEffectsManager.instance.Darken(dim).SetA(0);
            gradient.color2 = TemporalEffectsManager.instance.Darken(bright).SetA(alpha);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _minColorBrightness = Config.Float("sun.minColorBrightness", 0.25f);
        _colorScaleRate = Config.Float("sun.colorScaleRate", 2f);
        _color2Brightness = Config.Float("sun.color2Brightness", 0.2f);
        _horizonAheadAlpha = Config.Float("sun.horizonAheadAlpha", 0.4f);
        _horizonMinAlpha = Config.Float("sun.horizonMinAlpha", 0.1f);
        _horizonMaxAlpha = Config.Float("sun.horizonMaxAlpha", 0.4f);
        _surfaceGradientMinAlpha = Config.Float("sun.surfaceGradientMinAlpha", 0.05f);
        _surfaceGradientMaxAlpha = Config.Float("sun.surfaceGradientMaxAlpha", 0.1333f);
    }
}
