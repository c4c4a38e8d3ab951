/*
 * Pins down when the engine calls a component's hooks. Probes write their name and the hook into
 * the shared list _calls, and the tests compare that list with the expected sequence. Awake,
 * OnEnable and OnDisable run within the call that causes them, while Start and the updates need a
 * Step. A change to the frame loop that reorders hooks shows up here as a different list.
 */
namespace Corvanta.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_run_in_frame_order_and_parts_wake_before_their_owner()
    {
        var scene = _host.Stage.Load("Scene", root =>
        {
            // The part is added first and also sits on a child, so it wakes and starts first.
            // UpdateOrder.Clock then puts the clock ahead in the three update hooks, but not in
            // Start or in the hooks of destruction.
            root.AddChild("Part").Add(new Probe("part", _calls));
            root.Add(new Probe("clock", _calls, UpdateOrder.Clock));
        });
        // A delay of 0 still waits for the step, where tweens run after the last Update and before
        // the first LateUpdate.
        _host.Stage.Tweens.DelayedCall(0, () => _calls.Add("tween"));
        _host.Step(0.02f);
        scene.Destroy();

        Assert.Equal(
            "part.Awake part.OnEnable clock.Awake clock.OnEnable part.Start clock.Start clock.FixedUpdate part.FixedUpdate "
            + "clock.Update part.Update tween clock.LateUpdate part.LateUpdate "
            + "part.OnDisable clock.OnDisable part.OnDestroy clock.OnDestroy",
            string.Join(' ', _calls));
    }

    [Fact]
    public void A_component_switched_on_in_mid_frame_is_updated_in_that_frame_and_only_once()
    {
        var early = new GameObject("Early").Add(new Probe("early", _calls));
        var late = new GameObject("Late", active: false).Add(new Probe("late", _calls));
        new GameObject("Switch").Add(new Probe("switch", [])
        {
            OnUpdate = () =>
            {
                // Switching off and on again must not earn a second Update in the same frame,
                // while the late probe, inactive until now, still gets its first one.
                early.Enabled = false;
                early.Enabled = true;
                late.GameObject.SetActive(true);
            },
        });
        _host.Step(0.01);

        Assert.Equal(["early.Update", "late.Update"], _calls.Where(call => call.EndsWith(".Update")));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_object_and_the_frame_goes_on()
    {
        // The faulty probe comes first, so the sound one is updated only if the exception is
        // caught around the single hook and not around the loop.
        new GameObject("Faulty")
            .Add(new Probe("faulty", []) { OnUpdate = () => throw new InvalidOperationException("Broken") });
        new GameObject("Sound").Add(new Probe("sound", _calls));
        _host.Step();

        Assert.Contains("sound.Update", _calls);
        Assert.Equal(
            ("Broken", "Probe on Faulty"), _host.LogEntries.Select(e => (e.Exception?.Message, e.Context)).Single());
    }

    [Fact]
    public void An_object_runs_only_while_all_its_ancestors_are_active()
    {
        var off = new GameObject("Off", active: false);
        var probe = new GameObject("Parent").AddChild("Child").Add(new Probe("probe", _calls));

        // Moving the parent under an inactive object disables the child two levels down at once.
        // Activating that object enables it again without a second Awake, and Start is missing
        // because no step is made.
        probe.GameObject.Parent?.Transform.SetParent(off.Transform);
        Assert.False(probe.IsRunning);
        Assert.Null(_host.Stage.Find<Probe>());

        off.SetActive(true);
        Assert.Same(probe, _host.Stage.Find<Probe>());
        Assert.Equal(["probe.Awake", "probe.OnEnable", "probe.OnDisable", "probe.OnEnable"], _calls);
    }

    /// <summary>
    /// Records its hooks as "name.hook" in the list it is given. Pass a list of its own, as in
    /// `[]`, to keep a probe out of the comparison.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, UpdateOrder order = UpdateOrder.Default) : Component
    {
        public Action? OnUpdate { get; init; }

        protected internal override UpdateOrder UpdateOrder => order;

        protected internal override void Awake() => Note();

        protected internal override void OnEnable() => Note();

        protected internal override void Start() => Note();

        protected internal override void FixedUpdate() => Note();

        protected internal override void Update()
        {
            // Noted before the callback, so the call is on record even when the callback throws.
            Note();
            OnUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Note();

        protected internal override void OnDisable() => Note();

        protected internal override void OnDestroy() => Note();

        /// <summary>
        /// The compiler fills in the caller's name, so a call from Update on the probe "early" adds
        /// "early.Update". Call it without an argument and directly from the hook.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            calls.Add($"{name}.{hook}");
    }
}
