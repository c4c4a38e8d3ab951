namespace Corvanta;

/// <summary>Keeps an object on only while the level of detail, which rises as quality falls, is below a limit.</summary>
public sealed class LodLevel(GameObject target, float level = 999) : Behavior
{
    public GameObject target { get; } = target;

    public float level { get; } = level;

    protected override void Start()
    {
        base.Start();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        target.SetActive(Config.Float("general.lod", 0f) < level);
    }
}
