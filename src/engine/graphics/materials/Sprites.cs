namespace Corvanta.Engine;

/// <summary>The sprites that many things share.</summary>
public static class Sprites
{
    public static readonly Sprite Square = new() { IsSquare = true };
    public static readonly Sprite Disc = new();
    public static readonly Sprite Ring = new() { Thickness = 0.04f };
    public static readonly Sprite SoftRing = new() { Radius = 0.82f, Thickness = 0.03f, Softness = 0.02f, Halo = 0.45f };

    /// <summary>A smooth blob with no edge.</summary>
    public static readonly Sprite Glow = new() { Radius = 0, Halo = 1 };

    /// <summary>A white-hot core in a wide halo.</summary>
    public static readonly Sprite Light = new() { Radius = 0.16f, Softness = 0.1f, Halo = 0.55f, Heat = 0.8f };
}
