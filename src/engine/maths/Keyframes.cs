namespace Corvanta.Engine;

/// <summary>A number that runs in straight lines between keys, given in order of time, and is level beyond them.</summary>
public sealed class Keyframes(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
        return float.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
