namespace Corvanta.Composer.Notation;

/// <summary>A written note. Its start and length are in beats, and its velocity runs from 0 to 1.</summary>
internal readonly record struct Note(double Beat, double Length, int Pitch, double Velocity)
{
    public double End => Beat + Length;

    /// <summary>The note with each off-beat eighth moved to the last third of its beat.</summary>
    public Note Swung() => this with { Beat = Swing(Beat), Length = Swing(End) - Swing(Beat) };

    private static double Swing(double beat)
    {
        var fraction = beat - Math.Floor(beat);
        return beat + Math.Min(fraction, 1 - fraction) / 3;
    }
}
