using Particulars;

namespace Corvanta;

/// <summary>The burst from a played note: a flash, and sparks that outlive it.</summary>
public sealed class GameNoteExplosion(ParticleGroup sparks, ParticleGroup flash) : PooledBehavior
{
    public Color color
    {
        get;
        set => sparks.colorOverLifetime = flash.colorOverLifetime = field = value;
    }

    public float forwardVelocity
    {
        get;
        set => sparks.forwardVelocity = field = value;
    }

    public float duration => sparks.duration;

    public void Play()
    {
        sparks.Play();
        flash.Play();
    }
}
