namespace Curves;

public abstract class Curve
{
    public abstract float At(float x);
}

/// <summary>1 at its centre and falling away to either side, more slowly the larger its scale.</summary>
public sealed class BellCurve(float center, float scale) : Curve
{
    public float center { get; set; } = center;

    public float scale { get; set; } = scale;

    public override float At(float x) => MathF.Exp(-(x - center) * (x - center) / (scale * 0.2f));
}
