namespace Interfaces;

/// <summary>The numbers that a record's field may hold. Text with any other is damaged, and is not read.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(double least, double most) : Attribute
{
    /// <summary>More than anyone will count to, and still far from overflowing.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>The year 2200, in seconds since 1970.</summary>
    public const double LatestTime = 7.26e9;

    public bool Allows(double number) => number >= least && number <= most;

    public override string ToString() => $"from {least} to {most}";
}
