/*
 * Drives sample components through the pool and through plain templates, all within one Start, and
 * logs a line around the steps. The "user code" lines mark where control is back with the caller:
 * a hook logged above one ran during the call, a hook logged below it ran later.
 */
using TestSystem;

namespace BehaviorTests;

/// <summary>
/// Asserts nothing: its lines, among those of the sample components, show the order of the lifecycle.
/// </summary>
public sealed class BehaviorLifecycleTests : TestBehavior
{
    protected override void Start()
    {
        base.Start();
        LogE.Log(this, "Spawning SpawnedPooledBehavior from the Pool...");
        var spawned = Pool.Spawn<SamplePooledBehavior>(SampleTemplates.SpawnedPooled);
        LogE.Log(this, "(SpawnedPooledBehavior user code)");
        LogE.Log(this, "Ensuring SpawnedPooledBehavior is awoken...");
        spawned.EnsureAwoken();
        LogE.Log(this, "Reclaiming SpawnedPooledBehavior...");
        // Reclaimed under the key it was spawned with, so that the next spawn can show what a
        // reused object goes through.
        Pool.Reclaim(SampleTemplates.SpawnedPooled, spawned.GameObject);
        LogE.Log(this, "Spawning SpawnedPooledBehavior from the Pool again...");
        Pool.Spawn(SampleTemplates.SpawnedPooled);
        LogE.Log(this, "(SpawnedPooledBehavior user code 2)");

        LogE.Log(this, "Loading LoadedBehavior straight from the templates...");
        Stage.Templates[SampleTemplates.Loaded].Instantiate();
        LogE.Log(this, "(LoadedBehavior user code)");
        LogE.Log(this, "Loading LoadedPooledBehavior straight from the templates...");
        Stage.Templates[SampleTemplates.LoadedPooled].Instantiate();
        LogE.Log(this, "(LoadedPooledBehavior user code)");
        // No assertion can have failed, so the exit code is 0 and the order has to be read from
        // the log.
        Pass();
    }
}
