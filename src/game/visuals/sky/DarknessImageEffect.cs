namespace Corvanta;

/// <summary>Darkens the whole scene behind the interface, from its edges inwards.</summary>
public sealed class DarknessImageEffect(ScreenPass pass) : Behavior
{
    private const string Darkness = "_Darkness";

    /// <summary>From 0, at which the pass is skipped, to 1, which is black.</summary>
    public float amount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            pass.Material.SetFloat(Darkness, field);
            pass.Enabled = field > 0;
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        pass.Material = pass.Material.Copy();
        amount = pass.Material.GetFloat(Darkness);
    }
}
