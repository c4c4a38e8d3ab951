namespace Corvanta.Composer.Synthesis;

/// <summary>White noise that is the same for a seed on every run and every runtime.</summary>
internal sealed class Noise(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>The next value, between -1 and 1.</summary>
    public double Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return (long)(bits ^ (bits >> 31)) / (double)long.MaxValue;
    }
}
