namespace Corvanta.Engine;

/// <summary>
/// A number that runs in straight lines between keys, given in order of time, and is level beyond them.
/// </summary>
public sealed class Keyframes(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        var (from, to, t) = Around(keys, time);
        return float.Lerp(from, to, t);
    }

    /// <summary>The values of the keys on either side of a time, and how far it lies between them.</summary>
    internal static (T From, T To, float T) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return (from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
