/*
 * Spreads a ring sprite from nothing to its configured size while it fades out and slides towards
 * negative z. Spawning reads the configuration that Animate relies on. AnimateAndReclaim runs the
 * same animation and then returns the ring to the pool. Both Animate and reclaiming rewind it, so
 * a reused ring starts clean.
 */
using ConductorSystem;
using InBetween;

namespace Corvanta;

/// <summary>A ring that spreads from a played note and drifts away with the lane.</summary>
public sealed class NoteRipple(SpriteRenderer sprite) : PooledBehavior
{
    private readonly Between _tween = new();
    private float _animationDuration;
    private float _maxSizeScale;
    private float _noteSpread;

    public Color color
    {
        get => sprite.Color;
        set => sprite.Color = value;
    }

    public float alpha
    {
        get => color.A;
        // Opacity is stored in the sprite's colour, so assigning color replaces it too.
        set => color = color.SetA(value);
    }

    public float sizeScale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value, value, 1);
    }

    private float z
    {
        get => Transform.LocalPosition.Z;
        set => Transform.LocalPosition = Transform.LocalPosition.SetZ(value);
    }

    public Promise Animate()
    {
        _tween.KillAndReset(true);
        Rewind();
        var seconds = _animationDuration;
        // Tempo is read once, so a later change leaves a running ripple alone. With the default 5
        // seconds and spread 1, a tempo of 2 ends at z = -10.
        var drift = Conductor.instance.tempo * _noteSpread * seconds;
        return _tween
            .Append(Tween.To(() => sizeScale, value => sizeScale = value, _maxSizeScale, seconds).SetEase(Ease.OutExpo))
            .Join(Tween.To(() => alpha, value => alpha = value, 0, seconds).SetEase(Ease.OutExpo))
            .Join(Tween.To(() => z, value => z = value, -drift, seconds).SetEase(Ease.InQuad))
            .Promise();
    }

    public void AnimateAndReclaim() => Animate().Then(() => { Pool.Reclaim(this); });

    protected override void OnSpawn() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _animationDuration = Config.Float("noteRipple.animationDuration", 5f);
        _maxSizeScale = Config.Float("noteRipple.maxSizeScale", 20f);
        _noteSpread = Config.Float("note.spread.multiplier", 1f);
    }

    protected override void OnReclaim() => Rewind();

    /// <summary>
    /// Leaves the hue alone; only size, opacity and depth go back.
    /// </summary>
    private void Rewind() => (sizeScale, alpha, z) = (0, 1, 0);
}
