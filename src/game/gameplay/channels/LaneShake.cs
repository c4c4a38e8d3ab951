/*
 * Keeps a lane's resting x apart from a passing shake offset and writes their sum to the local
 * position. The shake tween feeds Displace, which like the restingX setter ends in Place, so a
 * lane can be moved in the middle of a shake.
 */
using InBetween;

namespace Corvanta;

/// <summary>Places a lane across the field, and shakes it about that place without ever moving the place itself.</summary>
public sealed class LaneShake : Behavior
{
    private readonly Between _tween = new();
    private float _offset;
    private float _strength;
    private float _duration;
    private int _vibrato;

    public float restingX
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>
    /// The running punch is killed first, or two of them would write _offset in turn.
    /// </summary>
    public void Shake() =>
        _tween.KillAndReset(true).Append(Tween.Punch(Displace, new(_strength, 0, 0), _duration, _vibrato));

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _strength = Config.Float("channel.shakeStrength", 0.1f);
        _duration = Config.Float("channel.shakeDuration", 0.5f);
        _vibrato = Config.Int("channel.shakeVibrato", 8);
    }

    protected override void OnDisable() => _tween.KillAndReset(true);

    private void Displace(Vector3 offset)
    {
        _offset = offset.X;
        Place();
    }

    private void Place() => Transform.LocalPosition = Transform.LocalPosition.SetX(restingX + _offset);
}
