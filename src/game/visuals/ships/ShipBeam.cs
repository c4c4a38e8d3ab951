/*
 * Shooting runs two tween sequences side by side: one widens the ray and then closes its two ends,
 * the other flashes its colour and brings it back. The caller waits on the colour sequence and
 * then reclaims the beam. Set the colour before shooting, because Shoot reads it once as the
 * colour to return to. Meanwhile LateUpdate holds the far end on the ground.
 */
using InBetween;
using Lines3D;

namespace Corvanta;

/// <summary>One shot: a ray from a ship straight down to the lane, which flashes and drains into the ground.</summary>
public sealed class ShipBeam(Ray3D laser) : PooledBehavior
{
    private readonly Between _thicknessTween = new();
    private readonly Between _colorTween = new();
    private float _expandDuration;
    private float _topCompressDuration;
    private float _fullCompressDuration;
    private float _shootThickness;
    private Color _shootColor;

    public Color color { get; set => laser.color = field = value; }

    /// <returns>A promise that resolves when the beam is gone.</returns>
    public Promise Shoot()
    {
        // The joined tweens start together. By default the top closes in 0.0625 s and the foot in
        // 0.25 s, so the light seems to run downwards.
        _thicknessTween.KillAndReset(true)
            .Append(Tween.To(() => laser.thickness, v => laser.thickness = v, _shootThickness, _expandDuration)
                .SetEase(Ease.OutExpo))
            .Append(Tween.To(() => laser.startWidth, v => laser.startWidth = v, 0, _topCompressDuration)
                .SetEase(Ease.OutExpo))
            .Join(Tween.To(() => laser.endWidth, v => laser.endWidth = v, 0, _fullCompressDuration)
                .SetEase(Ease.Linear))
            .Promise().Then(() => { laser.thickness = 0; });

        // Expanding and full compression take 0.1 + 0.25 = 0.35 s by default, in step with the
        // thickness sequence.
        return _colorTween.KillAndReset(true)
            .Append(Recolor(_shootColor, _expandDuration))
            .Append(Recolor(color, _fullCompressDuration))
            .Promise();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _expandDuration = Config.Float("ship.beam.expandDuration", 0.1f);
        _topCompressDuration = Config.Float("ship.beam.topCompressDuration", 0.0625f);
        _fullCompressDuration = Config.Float("ship.beam.fullCompressDuration", 0.25f);
        _shootThickness = Config.Float("ship.beam.shootThickness", 0.015f);
        _shootColor = Config.Color("ship.beam.shootColor", "#FFFFFF");
    }

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ApplyConfig();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        laser.start = laser.end = Vector3.Zero;
    }

    /// <summary>
    /// The ray's ends are in local space, so the point at world y = 0 below the beam must be
    /// converted.
    /// </summary>
    protected override void LateUpdate() => laser.end = Transform.InverseTransformPoint(Transform.Position.SetY(0));

    private Tween Recolor(Color target, float duration) =>
        Tween.To(() => laser.color, v => laser.color = v, target, duration).SetEase(Ease.OutExpo);
}
