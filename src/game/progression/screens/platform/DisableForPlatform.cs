namespace Corvanta;

/// <summary>Keeps its object switched off when <see cref="disableOnAndroid"/> is set.</summary>
public sealed class DisableForPlatform : Behavior
{
    public bool disableOnAndroid { get; init; }

    public bool disableOnIOS { get; init; }

    protected override void OnEnable()
    {
        if (disableOnAndroid)
        {
            GameObject.SetActive(false);
        }
    }
}
