namespace Corvanta;

/// <summary>Logs each of its lifecycle hooks, to show the order in which they run.</summary>
public sealed class SampleBehavior : Behavior
{
    /// <summary>Runs a hook's base between two log lines.</summary>
    internal static void Trace(Behavior sample, string hook, Action runBase)
    {
        LogE.MessageFormat(sample, "{0}.{1} called", sample.GameObject.Name, hook);
        runBase();
        LogE.MessageFormat(sample, "{0}.{1} finished", sample.GameObject.Name, hook);
    }

    protected override void AwakeBehavior() => Trace(this, nameof(AwakeBehavior), base.AwakeBehavior);

    protected override void OnEnable() => Trace(this, nameof(OnEnable), base.OnEnable);

    protected override void ApplyConfig() => Trace(this, nameof(ApplyConfig), base.ApplyConfig);

    protected override void Start() => Trace(this, nameof(Start), base.Start);
}
