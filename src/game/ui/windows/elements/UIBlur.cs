/*
 * Fades a blur in and out by tweening the scale of its renderer between 0 and 1, on unscaled time.
 * Show and Hide share one tween handle, and their durations come from the settings.
 */
using InBetween;
using RendererSystem;

namespace UserInterface_Old;

/// <summary>A panel that blurs what lies behind it. It starts clear.</summary>
public sealed class UIBlur(BlurImageRenderer blurRenderer) : Behavior
{
    private readonly Between _scaleTween = new(independentUpdate: true);
    private float _hideDuration;
    private float _showDuration;

    public float scale { get => blurRenderer.scale; set => blurRenderer.scale = value; }

    public void Show() => ScaleTo(1, _showDuration);

    public void Hide() => ScaleTo(0, _hideDuration);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        // Written directly rather than through Hide, so the panel is clear at once instead of
        // fading out.
        scale = 0;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        blurRenderer.maxBlurFactor = Config.Float("ui.blur.maxBlurFactor", 5f);
        _hideDuration = Config.Float("ui.blur.hideDuration", 0.5f);
        _showDuration = Config.Float("ui.blur.showDuration", 0.25f);
    }

    /// <summary>
    /// Kills the tween before it, so a Hide during a Show does not leave two tweens writing the
    /// scale.
    /// </summary>
    private void ScaleTo(float end, float seconds) =>
        _scaleTween.KillAndReset(true).Append(Tween.To(() => scale, value => scale = value, end, seconds));
}
