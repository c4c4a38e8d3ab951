using InBetween;
using ThrumSystem;

namespace Corvanta;

/// <summary>
/// The craft that hovers over a lane. It only shows the play: its channel colours it, flies it and fires it.
/// </summary>
/// <param name="container">Carries the ship's size and pitch.</param>
public sealed class Ship(
    RigidBody rigidbody, Transform container, ShipBody body, ShipReticle reticle, GameObject trailContainer)
    : PooledBehavior
{
    private readonly Between _flyTween = new();
    private readonly Between _reticleTween = new();
    private ShipTrail? _trail;
    private float _verticalRotationScale;
    private float _bodyThrumRange;
    private float _reticlePopOutDuration;
    private float _reticlePopInDuration;
    private float _reticlePopSize;
    private Flight _flyIn;
    private Flight _flyOut;
    private Flight _flyBack;

    /// <summary>The colour of every new ship, until its channel gives it another.</summary>
    public Color initialColor { get; init; } = Color.Blue;

    public Color color
    {
        get;
        set
        {
            field = body.color = reticle.color = value;
            _trail?.color = value;
        }
    }

    /// <summary>The world z that the ship was last placed at.</summary>
    public float distance { get; set => Transform.Position = Transform.Position.SetZ(field = value); }

    /// <summary>The world y that the ship was last placed at. Forces move it on from there.</summary>
    public float height { get; set => Transform.Position = Transform.Position.SetY(field = value); }

    public Vector3 size { get => container.LocalScale; set => container.LocalScale = value; }

    public Vector3 position => body.Transform.Position;

    public Vector3 velocity => rigidbody.Velocity;

    /// <summary>The pitch in degrees; positive is nose down.</summary>
    public float verticalRotation { get => container.LocalEuler.X; set => container.LocalEuler = new(value, 0, 0); }

    public void FlyIn()
    {
        distance = _flyIn.z;
        FlyTo(0, _flyIn.duration).SetEase(Ease.OutQuart);
    }

    public void FlyOut() => FlyTo(_flyOut.z, _flyOut.duration).SetEase(Ease.InQuart);

    public void FlyBack() => FlyTo(_flyBack.z, _flyBack.duration);

    /// <summary>Fires a beam down at the lane and pops the reticle. Each shot has a beam of its own.</summary>
    public void ShootBeam()
    {
        var beam = Pool.SpawnAndAttach<ShipBeam>("Ship/Beam", body.GameObject);
        beam.color = color;
        beam.Shoot().Then(() => { Pool.Reclaim(beam); });

        _reticleTween.KillAndReset(false)
            .Append(ResizeReticle(_reticlePopSize, _reticlePopOutDuration).SetEase(Ease.OutExpo))
            .Append(ResizeReticle(1, _reticlePopInDuration));
    }

    public void AddForce(Vector3 force, ForceMode mode) => rigidbody.AddForce(force, mode);

    public void SelfDamage() => body.SelfDamage();

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _verticalRotationScale = Config.Float("ship.verticalRotationScale", 3f);
        _bodyThrumRange = Config.Float("ship.thrum.bodyThrumRange", 0.15f);
        _reticlePopOutDuration = Config.Float("ship.reticlePopOutDuration", 0.1f);
        _reticlePopInDuration = Config.Float("ship.reticlePopInDuration", 0.25f);
        _reticlePopSize = Config.Float("ship.reticlePopSize", 1.65f);
        _flyIn = new(Config.Float("ship.flyInStartZ", -50f), Config.Float("ship.flyInDuration", 5f));
        _flyOut = new(Config.Float("ship.flyOutEndZ", 150f), Config.Float("ship.flyOutDuration", 3f));
        _flyBack = new(Config.Float("ship.flyBackEndZ", -10f), Config.Float("ship.flyBackDuration", 3f));
        reticle.GameObject.SetActive(Config.Bool("ship.reticle.visible", true));
        ReplaceTrail(Config.String("ship.trailType", "Plexus"));
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        ApplyConfig();
        color = initialColor;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        ReclaimTrail();
    }

    protected override void Update()
    {
        body.size = new(1 + ThrumManager.instance.Intensity(0) * _bodyThrumRange);
        verticalRotation = -velocity.Y * _verticalRotationScale;
    }

    private Between FlyTo(float z, float duration) =>
        _flyTween.KillAndReset(true).Append(Tween.To(() => distance, value => distance = value, z, duration));

    private Tween ResizeReticle(float scale, float duration) =>
        Tween.To(() => reticle.size, value => reticle.size = value, new Vector2(scale), duration);

    private void ReplaceTrail(string type)
    {
        ReclaimTrail();
        _trail = Pool.SpawnAndAttach($"Ship/Trail/{type}", trailContainer)?.Get<ShipTrail>();
        _trail?.Initialize(this);
        _trail?.color = color;
    }

    private void ReclaimTrail()
    {
        if (_trail is not null)
        {
            Pool.Reclaim(_trail);
            _trail = null;
        }
    }

    /// <summary>The far end of a flight, and the seconds it takes.</summary>
    private readonly record struct Flight(float z, float duration);
}
