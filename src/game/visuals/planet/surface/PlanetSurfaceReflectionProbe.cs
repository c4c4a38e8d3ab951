namespace Corvanta;

/// <summary>Keeps the ground's reflection in step with a moving sky, when the configuration asks for that.</summary>
public sealed class PlanetSurfaceReflectionProbe(ReflectionProbe probe) : Behavior
{
    private bool _refreshEveryFrame;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _refreshEveryFrame = Config.Bool("planetSurfaceReflectionProbe.refreshEveryFrame", false);
    }

    protected override void Update()
    {
        if (_refreshEveryFrame)
        {
            probe.Render();
        }
    }
}
