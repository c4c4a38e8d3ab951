using Lines3D;

namespace Corvanta;

/// <summary>The outline around a note that can still be played.</summary>
public sealed class GameNoteRing(Polygon3D polygon) : Behavior
{
    public Color color
    {
        get => polygon.color;
        set => polygon.color = value;
    }

    public float alpha
    {
        get => color.A;
        set => color = color.SetA(value);
    }
}
