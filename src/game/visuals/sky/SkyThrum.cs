using ThrumSystem;

namespace Corvanta;

/// <summary>How a sky object pulses with the beat: more and more through a phase, and not at all at its climax.</summary>
/// <param name="sizeRange">The size added by a full pulse.</param>
/// <param name="effectsExponent">How late in the phase the pulse grows.</param>
/// <param name="attenuateRate">How fast the climax stills it.</param>
public readonly record struct SkyThrum(float sizeRange, float effectsExponent, float attenuateRate)
{
    /// <param name="progress">The day or night scale.</param>
    /// <param name="climax">Near 0 until the last moments of the phase.</param>
    public float StrengthAt(float progress, float climax) =>
        Maths.Clamp01(MathF.Pow(progress, effectsExponent)) * (1 - attenuateRate * climax);

    public Vector3 SizeNow(float strength) => new(1 + ThrumManager.instance.Intensity(0) * sizeRange * strength);
}
