/*
 * Checks that UpdateParticles fits the length of the particle array to the system's maximum.
 * BuildScene makes the group and passes it to the test's constructor, and Start then tries three
 * sizes in one go.
 */
using TestSystem;

namespace Particulars.Tests;

/// <summary>The particle buffer follows the system's maximum, up and down.</summary>
public sealed class ParticleGroupTests(ParticleGroup particleGroup) : TestBehavior
{
    public static void BuildScene(GameObject scene)
    {
        var particles = scene.AddChild("Particles");
        var group = particles.Add(new ParticleGroup(particles.Add(new ParticleSystem { Rate = 100, StartSpeed = 1 })));
        TestScenes.Build(scene, new ParticleGroupTests(group));
    }

    protected override void Start()
    {
        base.Start();
        // The order makes the buffer grow from 100 to 200 and then shrink to 50, so one that only
        // ever grew would fail.
        foreach (var maximum in new[] { 100, 200, 50 })
        {
            particleGroup.particleSystem.MaxParticles = maximum;
            // Called by hand, so that the new length can be checked at once.
            particleGroup.UpdateParticles();
            Assert(particleGroup.particles.Length == maximum);
        }

        Pass();
    }
}
