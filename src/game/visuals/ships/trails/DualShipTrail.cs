using Particulars;

namespace Corvanta;

/// <summary>A stream of particles from each wing, in the ship's colour.</summary>
public sealed class DualShipTrail(ParticleGroup leftParticleGroup, ParticleGroup rightParticleGroup) : ShipTrail
{
    public override Color color
    {
        get => base.color;
        set => base.color = leftParticleGroup.startColor = rightParticleGroup.startColor = value;
    }
}
