namespace Corvanta.Engine;

/// <summary>Blurs everything behind the interface while it is enabled.</summary>
public sealed class CameraBlur : ScreenPass
{
    public CameraBlur() : base(Material.Blur()) => Layer = DrawLayer.Blur;

    /// <summary>The blur's radius, in hundredths of the display's short side.</summary>
    public float Intensity
    {
        get => Material.GetFloat("_Factor");
        set => Material.SetFloat("_Factor", value);
    }
}
