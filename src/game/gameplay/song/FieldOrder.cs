namespace Corvanta;

/// <summary>The sorting orders of what lies on the playing field, back to front.</summary>
public static class FieldOrder
{
    public const int Lanes = -20;
    public const int Grid = -15;
    public const int Ripples = -12;
    public const int HitLine = -10;

    /// <summary>Under a world meter, which keeps orders -1 and 0 for itself.</summary>
    public const int CheckpointPlates = -2;

    public const int NoteGlows = 98;
    public const int NoteRings = 99;

    /// <summary>The notes of the first lane. Each further lane takes the next order.</summary>
    public const int Notes = 100;

    public const int Explosions = 110;
    public const int Checkpoint = 120;
    public const int Warning = 130;
    public const int Lives = 140;
}
