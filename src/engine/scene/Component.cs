namespace Corvanta.Engine;

/// <summary>
/// A behaviour attached to a <see cref="Engine.GameObject"/>. Components wake in the order they were added, so the
/// parts handed to a component's constructor wake before it does.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _enabled = true;
    private bool _awake;
    private bool _started;

    internal HookSlots Slots;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"This {GetType().Name} was never added to an object.");

    public Transform Transform => GameObject.Transform;

    public Stage Stage => GameObject.Stage;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _gameObject is { IsDestroyed: true };

    /// <summary>Where this component's per-frame hooks come among those of the others.</summary>
    protected internal virtual UpdateOrder UpdateOrder => UpdateOrder.Default;

    protected FrameTime Time => Stage.Time;

    /// <summary>Counts the stage's components in the order they were added.</summary>
    internal int Serial { get; private set; }

    public override string ToString() => _gameObject is null ? GetType().Name : $"{GetType().Name} on {_gameObject}";

    /// <summary>Runs once, when the object first becomes active.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected internal virtual void Start() { }

    /// <summary>Runs every <see cref="FrameTime.FixedDelta"/> seconds of game time, before the bodies move.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Runs every frame after all updates and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void AttachTo(GameObject gameObject)
    {
        if (_gameObject is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to {gameObject} as well.");
        }

        _gameObject = gameObject;
        Serial = Stage.Components.Register(this);
        Attached();
        Refresh();
    }

    /// <summary>For what must be known to the stage before anything wakes.</summary>
    internal virtual void Attached() { }

    internal void Detach()
    {
        Run(static component => component.OnDestroy());
        Stage.Components.Unregister(this);
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        if (!_awake && _gameObject is { ActiveInHierarchy: true })
        {
            _awake = true;
            Run(static component => component.Awake());
        }

        if (IsRunning == (_enabled && _gameObject is { ActiveInHierarchy: true }))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Components.Schedule(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Stage.Components.Unschedule(this);
            Run(static component => component.OnDisable());
        }
    }

    internal void EnsureStarted()
    {
        if (!_started)
        {
            _started = true;
            Run(static component => component.Start());
        }
    }

    /// <summary>Runs a hook. What it throws is logged, and the frame goes on.</summary>
    internal void Run(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Stage.Log.Exception(exception, this);
        }
    }
}
