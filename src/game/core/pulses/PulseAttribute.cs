namespace PulseSystem;

/// <summary>A named value that a pulse carries. The elements it passes decide what the name means.</summary>
public class PulseAttribute(string name)
{
    public string name { get; set; } = name;
}

public sealed class FloatPulseAttribute(string name, float value) : PulseAttribute(name)
{
    public float value { get; set; } = value;
}

public sealed class ColorPulseAttribute(string name, Color value) : PulseAttribute(name)
{
    public Color value { get; set; } = value;
}
