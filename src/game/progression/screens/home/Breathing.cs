namespace Corvanta;

/// <summary>Lets a button's edge and glow swell and fade at the pace of a calm breath.</summary>
public sealed class Breathing(Image face) : Behavior
{
    private const double SecondsPerBreath = 4;

    protected override void Update()
    {
        var breath = 0.5f - 0.5f * (float)Math.Cos(Time.UnscaledNow * Math.Tau / SecondsPerBreath);
        face.BorderColor = Theme.Ink.Faded(Maths.Lerp(0.3f, 0.85f, breath));
        (face.ShadowColor, face.ShadowSize) = (Theme.Ink.Faded(0.2f * breath), 28);
        Transform.LocalScale = new(1 + 0.03f * breath);
    }
}
