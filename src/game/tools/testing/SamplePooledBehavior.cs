/*
 * Wraps the hooks of a pooled component in the log lines of SampleBehavior.Trace, which is
 * imported statically and runs the base hook in between.
 */
using static Corvanta.SampleBehavior;

namespace Corvanta;

/// <summary>Like <see cref="SampleBehavior"/>, with the hooks of the pool as well.</summary>
public sealed class SamplePooledBehavior : PooledBehavior
{
    protected override void AwakeBehavior() => Trace(this, nameof(AwakeBehavior), base.AwakeBehavior);

    protected override void OnEnable() => Trace(this, nameof(OnEnable), base.OnEnable);

    protected override void ApplyConfig() => Trace(this, nameof(ApplyConfig), base.ApplyConfig);

    protected override void Start() => Trace(this, nameof(Start), base.Start);

    /// <summary>
    /// BehaviorLifecycleTests spawns, reclaims and spawns again, so its log shows how this hook and
    /// OnSpawn differ.
    /// </summary>
    protected override void OnFirstSpawn() => Trace(this, nameof(OnFirstSpawn), base.OnFirstSpawn);

    protected override void OnSpawn() => Trace(this, nameof(OnSpawn), base.OnSpawn);
}
