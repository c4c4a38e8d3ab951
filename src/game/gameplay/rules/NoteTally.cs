namespace Corvanta;

/// <summary>What became of the player's notes and taps over a phase or a level.</summary>
public readonly record struct NoteTally(
    int encountered = 0, int hit = 0, int hitPerfect = 0, int hitImperfect = 0, int missed = 0, int extraHits = 0)
{
    /// <summary>Every hit counts as perfect, however early or late.</summary>
    public static NoteTally Hit => new(encountered: 1, hit: 1, hitPerfect: 1);

    public static NoteTally Miss => new(encountered: 1, missed: 1);

    public static NoteTally ExtraHit => new(extraHits: 1);

    public static NoteTally operator +(NoteTally a, NoteTally b) => new(
        a.encountered + b.encountered,
        a.hit + b.hit,
        a.hitPerfect + b.hitPerfect,
        a.hitImperfect + b.hitImperfect,
        a.missed + b.missed,
        a.extraHits + b.extraHits);
}
