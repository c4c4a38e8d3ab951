namespace NoiseSystem;

/// <summary>How fast and how far a noise moves and turns something, axis by axis. The default is rest.</summary>
public readonly record struct Wobble(
    Vector3 positionFrequency, Vector3 positionAmplitude, Vector3 rotationFrequency, Vector3 rotationAmplitude)
{
    public static Wobble Lerp(Wobble from, Wobble to, float t) => new(
        Maths.Lerp(from.positionFrequency, to.positionFrequency, t),
        Maths.Lerp(from.positionAmplitude, to.positionAmplitude, t),
        Maths.Lerp(from.rotationFrequency, to.rotationFrequency, t),
        Maths.Lerp(from.rotationAmplitude, to.rotationAmplitude, t));
}
