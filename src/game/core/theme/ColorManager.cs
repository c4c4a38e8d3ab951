namespace ColorSystem;

/// <summary>The two theme colours of the moment. Each screen and level sets them, and the scene follows.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    public delegate void ColorsChanged();

    /// <summary>Raised after every assignment of either colour, changed or not.</summary>
    public event ColorsChanged? OnColorsChanged;

    public Color primaryColor1
    {
        get;
        set
        {
            field = value;
            TriggerColorsChangedEvent();
        }
    } = Color.Red;

    public Color primaryColor2
    {
        get;
        set
        {
            field = value;
            TriggerColorsChangedEvent();
        }
    } = Color.Blue;

    public void TriggerColorsChangedEvent() => OnColorsChanged?.Invoke();
}
