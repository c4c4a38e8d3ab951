namespace Corvanta.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Its own velocity, which drag and acceleration change.</summary>
    public Vector3 Velocity;

    /// <summary>How it moved in the last step, with the system's drift and noise.</summary>
    public Vector3 TotalVelocity;

    /// <summary>Width, length and depth. A particle is flat, so its depth is not seen.</summary>
    public Vector3 StartSize;

    public Color StartColor;

    /// <summary>In degrees.</summary>
    public float Rotation;

    public float Age;

    public float Lifetime;

    /// <summary>A number in [0, 1) that it keeps for life.</summary>
    public float Seed;

    /// <summary>How much of its life has passed, from 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
