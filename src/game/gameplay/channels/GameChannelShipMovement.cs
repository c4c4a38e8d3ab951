using ConductorSystem;

namespace Corvanta;

/// <summary>Hangs the ship of the channel on its object from a spring, and kicks it upwards on every tap.</summary>
public sealed class GameChannelShipMovement : Behavior
{
    private float _baselineHeight;
    private float _springConstant;
    private float _dampingConstant;
    private float _triggerEmptyForce;
    private float _noteHitForce;
    private float _noteHitScaleDownFactor;
    private float _noteHitScaleExponent;

    private GameChannel channel => field ??= GameObject.Get<GameChannel>();

    public void OnTriggerEmpty() => Kick(_triggerEmptyForce);

    /// <summary>The sooner the next note follows, the smaller the hop.</summary>
    public void OnHit(Note note)
    {
        var next = channel.NextPlayableGameNoteInRange(Conductor.instance.beat, double.PositiveInfinity);
        var gap = next is null ? 1 : (float)next.beatsRemaining / _noteHitScaleDownFactor;
        Kick(_noteHitForce * Maths.Clamp01(MathF.Pow(gap, _noteHitScaleExponent)));
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _baselineHeight = Config.Float("ship.movement.shoot.baselineHeight", 1.5f);

        // Beyond these bounds each step would overshoot the last, and fling the ship away.
        const float stepRate = 1 / FrameTime.FixedDelta;
        _springConstant = Math.Clamp(Config.Float("ship.movement.shoot.springConstant", 12f), 0, stepRate * stepRate);
        _dampingConstant = Math.Clamp(Config.Float("ship.movement.shoot.dampingConstant", 4f), 0, stepRate);
        _triggerEmptyForce = Config.Float("ship.movement.shoot.triggerEmptyForce", 1f);
        _noteHitForce = Config.Float("ship.movement.shoot.noteHitForce", 10f);
        _noteHitScaleDownFactor = Config.Float("ship.movement.shoot.noteHitScaleDownFactor", 4f);
        _noteHitScaleExponent = Config.Float("ship.movement.shoot.noteHitScaleExponent", 0.65f);
    }

    protected override void FixedUpdate()
    {
        var ship = channel.ship;
        var force = -_dampingConstant * ship.velocity.Y - _springConstant * (ship.position.Y - _baselineHeight);
        ship.AddForce(new(0, force, 0), ForceMode.Force);
    }

    private void Kick(float impulse) => channel.ship.AddForce(new(0, impulse, 0), ForceMode.Impulse);
}
