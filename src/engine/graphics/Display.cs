namespace Corvanta.Engine;

/// <summary>The surface a stage is shown on. The host keeps it up to date.</summary>
public sealed class Display
{
    public event Action? Resized;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>Pixels an inch: 96 times the system's display scale.</summary>
    public float Dpi { get; set; } = 96;

    public float Width => Size.X;

    public float Height => Size.Y;

    public float Aspect => Size.X / Size.Y;

    public void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        if (size != Size)
        {
            Size = size;
            Resized?.Invoke();
        }
    }
}
