namespace Corvanta;

/// <summary>Switches another component off when <see cref="disableOnAndroid"/> is set.</summary>
public sealed class DisableComponentForPlatform(Behavior componentToDisable) : Behavior
{
    public bool disableOnAndroid { get; init; }

    public bool disableOnIOS { get; init; }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        if (disableOnAndroid)
        {
            componentToDisable.Enabled = false;
        }
    }
}
