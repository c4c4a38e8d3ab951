namespace Corvanta;

/// <summary>The sorting orders of <see cref="DrawLayer.Backdrop"/>, from the farthest thing to the nearest.</summary>
public static class BackdropOrder
{
    public const int Stars = -90;
    public const int SisterWorld = -85;
    public const int ShootingStars = -80;
    public const int SkyObject = -70;
    public const int Explosion = -60;
    public const int Ground = -50;
    public const int HorizonHaze = -40;
    public const int Reflections = -30;
    public const int GroundLight = -20;
}
