/*
 * Runs the health bar's width and the flash of a mistake, and tints the bar's sprites. The width
 * and the flash have a tween sequence each, so that a mistake can restart the flash without
 * cutting off the bar's movement, and the other way round. Both animate through the properties
 * healthWidth and warningAlpha, whose setters pass each step on to the scene.
 */
using InBetween;

namespace Corvanta;

/// <summary>The hit line, the health bar in front of it, and the red flash and sound of a mistake.</summary>
/// <param name="tinted">The sprites of the bar, its ends and its markers, which take the level's colour.</param>
public sealed class HealthIndicator(
    GameObject healthObject, SpriteRenderer[] tinted, SpriteRenderer[] warnings, AudioSource mistakeSoundSource)
    : PooledBehavior
{
    private readonly Between _warningTween = new();
    private readonly Between _healthTween = new();
    private float _warningOnAnimationDuration;
    private float _warningOnInterval;
    private float _warningOffAnimationDuration;
    private float _healthAnimationDuration;
    private float _maxWarningAlpha;

    /// <summary>The width of the playing field.</summary>
    public float size
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = Transform.LocalScale.SetX(value);
    }

    /// <summary>Each sprite keeps its own opacity.</summary>
    public Color color
    {
        get;
        set
        {
            field = value;
            foreach (var sprite in tinted)
            {
                sprite.Color = value.SetA(sprite.Color.A);
            }
        }
    }

    public float warningAlpha
    {
        get;
        set
        {
            // The clamped value is what the sprites get; their red, green and blue stay as they
            // were.
            field = Maths.Clamp01(value);
            foreach (var sprite in warnings)
            {
                sprite.Color = sprite.Color.SetA(field);
            }
        }
    }

    public float healthWidth
    {
        get => healthObject.Transform.LocalScale.X;
        set => healthObject.Transform.LocalScale = healthObject.Transform.LocalScale.SetX(value);
    }

    /// <summary>The bar halves with every point lost.</summary>
    public static float GetIndicatorWidthForHealth(int health) => health <= 0 ? 0 : MathF.Pow(2, health - 1);

    /// <summary>
    /// Sets the width without animation. A running one is killed first, since its next step would
    /// overwrite the new width. Health 3 gives a scale of 4, health 1 gives 1, and 0 or less gives
    /// 0, which the power alone would not reach.
    /// </summary>
    public void SetHealth(int health)
    {
        _healthTween.KillAndReset(false);
        healthWidth = GetIndicatorWidthForHealth(health);
    }

    /// <summary>
    /// A new call replaces the previous one together with any delay still pending, so only the
    /// latest health counts. With a delay of 0.5 and the default duration the bar settles after
    /// 1.75 seconds.
    /// </summary>
    public void AnimateToHealth(int health, float afterDelay) => _healthTween.KillAndReset(false)
        .AppendInterval(afterDelay)
        .Append(WidthTo(GetIndicatorWidthForHealth(health), _healthAnimationDuration).SetEase(Ease.OutExpo));

    /// <summary>
    /// Another mistake during the flash starts the sequence again instead of queueing a second one.
    /// With the defaults it rises for 0.1 seconds, holds for 0.5 and fades for 3. The sound is
    /// outside the sequence and doesn't wait for it.
    /// </summary>
    public void ShowMistake()
    {
        _warningTween.KillAndReset(false)
            .Append(WarningTo(_maxWarningAlpha, _warningOnAnimationDuration).SetEase(Ease.Linear))
            .AppendInterval(_warningOnInterval)
            .Append(WarningTo(0, _warningOffAnimationDuration).SetEase(Ease.OutExpo));
        mistakeSoundSource.PlayAtOnce();
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _warningOnAnimationDuration = Config.Float("healthIndicator.warningOnAnimationDuration", 0.1f);
        _warningOnInterval = Config.Float("healthIndicator.warningOnInterval", 0.5f);
        _warningOffAnimationDuration = Config.Float("healthIndicator.warningOffAnimationDuration", 3f);
        _healthAnimationDuration = Config.Float("healthIndicator.healthAnimationDuration", 1.25f);
        _maxWarningAlpha = Config.Float("healthIndicator.maxWarningAlpha", 1f);
    }

    protected override void OnReclaim()
    {
        // Killed before the alpha is zeroed, or the flash could light up again on a pooled
        // indicator.
        _warningTween.KillAndReset(false);
        warningAlpha = 0;
    }

    /// <summary>
    /// Writing through the property rather than a field is what makes each step of the tween
    /// visible.
    /// </summary>
    private Tween WidthTo(float width, float seconds) =>
        Tween.To(() => healthWidth, value => healthWidth = value, width, seconds);

    private Tween WarningTo(float alpha, float seconds) =>
        Tween.To(() => warningAlpha, value => warningAlpha = value, alpha, seconds);
}
