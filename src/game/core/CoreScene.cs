using ColorSystem;
using ConfigSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>The managers of the core framework, which every scene stands on.</summary>
public static class CoreScene
{
    public static void Build(GameObject scene)
    {
        scene.AddChild("Pool").Add(new PoolManager());
        scene.AddChild("Config").Add(new ConfigManager());
        scene.AddChild("Colors").Add(new ColorManager());
        scene.AddChild("Time of day").Add(new TemporalManager());
    }
}
