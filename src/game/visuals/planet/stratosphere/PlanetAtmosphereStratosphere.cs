using Particulars;
using ThrumSystem;

namespace Corvanta;

/// <summary>A layer of particles far up in a planet's sky, which swell with the beat.</summary>
public abstract class PlanetAtmosphereStratosphere(ParticleGroup particleGroup) : PooledBehavior
{
    private float _sizeThrumRange;

    protected ParticleGroup particleGroup { get; } = particleGroup;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _sizeThrumRange = Config.Float("planet.atmosphere.thrum.sizeThrumRange", 0.2f);
    }

    protected override void Update() =>
        particleGroup.sizeScale = 1 + ThrumManager.instance.Intensity(0) * _sizeThrumRange;
}
