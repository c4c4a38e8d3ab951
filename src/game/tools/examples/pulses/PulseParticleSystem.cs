/*
 * Joins the pulse manifest on waking, and in ApplyPulses sets each particle's alpha to the summed
 * "alpha" of the pulses at its position, but at least RestingAlpha.
 */
using Particulars;

namespace PulseSystem.Examples;

/// <summary>Particles that are all but dark, except where a pulse's shell passes.</summary>
public sealed class PulseParticleSystem(ParticleGroup particleGroup) : Behavior, IPulsableElement
{
    private const float RestingAlpha = 0.05f;

    public void ApplyPulses(List<Pulse> pulses)
    {
        var particles = particleGroup.particles;
        // The span stops at numParticles, and ref makes the write land in the array's own element.
        foreach (ref var particle in particles.AsSpan(0, particleGroup.numParticles))
        {
            particle.StartColor = particle.StartColor.SetA(MathF.Max(pulses.Sum("alpha", particle.Position), RestingAlpha));
        }

        particleGroup.particles = particles;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        PulseManager.instance.manifest.AddElement(this);
    }
}
