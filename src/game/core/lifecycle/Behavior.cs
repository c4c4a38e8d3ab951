using ConfigSystem;

namespace Corvanta;

/// <summary>
/// The base of the game's components. It wakes exactly once, whoever needs it first, and once started it re-applies
/// its configuration on every change for as long as it exists.
/// </summary>
public abstract class Behavior : Component
{
    private bool _awoken;
    private bool _waking;
    private ConfigManager? _subscribedTo;

    protected static ConfigManager Config => ConfigManager.instance;

    protected static PoolManager Pool => PoolManager.instance;

    /// <summary>
    /// Wakes the component now, unless it has woken. A wake-up that throws is tried again the next time.
    /// </summary>
    public void EnsureAwoken()
    {
        if (_awoken || _waking)
        {
            return;
        }

        _waking = true;
        try
        {
            AwakeBehavior();
            _awoken = true;
        }
        finally
        {
            _waking = false;
        }
    }

    protected virtual void AwakeBehavior() { }

    /// <summary>
    /// Reads the component's configuration keys. A component that has any also calls this as it wakes.
    /// </summary>
    protected virtual void ApplyConfig() { }

    protected sealed override void Awake() => EnsureAwoken();

    protected override void Start()
    {
        _subscribedTo = ConfigManager.GetInstance();
        _subscribedTo?.OnChanged += ApplyConfig;
    }

    protected sealed override void OnDestroy()
    {
        _subscribedTo?.OnChanged -= ApplyConfig;
        DestroyBehavior();
    }

    protected virtual void DestroyBehavior() { }
}
