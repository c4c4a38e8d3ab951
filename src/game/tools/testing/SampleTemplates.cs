/*
 * Registers three templates under the keys that BehaviorLifecycleTests spawns or instantiates,
 * each of which puts one sample component on its root.
 */
namespace Corvanta;

/// <summary>The objects that the lifecycle test makes.</summary>
public static class SampleTemplates
{
    public const string SpawnedPooled = "SpawnedPooledBehavior";
    public const string Loaded = "Prefabs/LoadedBehavior";
    public const string LoadedPooled = "Prefabs/LoadedPooledBehavior";

    public static void Register(Templates templates)
    {
        templates.Add(SpawnedPooled, root => root.Add(new SamplePooledBehavior()));
        templates.Add(Loaded, root =>
        {
            // Trace starts its lines with the object's name, so this tells the two loaded samples
            // apart in the log.
            root.Name = "LoadedBehavior";
            root.Add(new SampleBehavior());
        });
        templates.Add(LoadedPooled, root =>
        {
            root.Name = "LoadedPooledBehavior";
            root.Add(new SamplePooledBehavior());
        });
    }
}
