using AnalyticsSystem;

namespace StaminaSystem;

/// <summary>
/// The stamina that opening a level costs. It regenerates by the calendar, also while the game is closed.
/// </summary>
public sealed class StaminaManager : Singleton<StaminaManager>
{
    private const float ShortestInterval = 0.001f;

    private readonly StaminaUserData _userData = new();

    public delegate void StaminaChanged();

    /// <summary>Raised after every assignment of <see cref="staminaAvailable"/>, whether or not it changed.</summary>
    public event StaminaChanged? OnStaminaChanged;

    /// <summary>Spending from a full counter starts a fresh interval; any other change keeps the running one.</summary>
    public int staminaAvailable
    {
        get => _userData.staminaAvailable;
        set
        {
            if (isFull && value < staminaMax)
            {
                _userData.lastRegenerationTime = CurrentTime;
            }

            _userData.staminaAvailable = Math.Clamp(value, 0, staminaMax);
            _userData.Save();
            TriggerStaminaChangedEvent();
        }
    }

    public int staminaMax { get; private set; }

    public bool isFull => staminaAvailable >= staminaMax;

    /// <summary>Seconds for each unit.</summary>
    public float regenerationInterval { get; set; }

    public float timeUntilNextRegeneration =>
        isFull ? 0 : (float)Math.Max(0, _userData.lastRegenerationTime + regenerationInterval - CurrentTime);

    /// <summary>A new list on every read, for the caller to add to.</summary>
    public List<Parameter> analyticsSharedParameters =>
    [
        new("staminaAvailable", staminaAvailable),
        new("staminaMax", staminaMax),
        new("timeUntilNextRegeneration", timeUntilNextRegeneration),
    ];

    private double CurrentTime => Stage.App.UnixSeconds;

    public void Increment(int count) => Add(count);

    public void Decrement(int count)
    {
        Add(-(long)count);
        if (count != 1)
        {
            AnalyticsManager.instance.LogEvent(
                "stamina_decrement", [.. analyticsSharedParameters, new("decrementCount", count)]);
        }
    }

    /// <returns>The amount added.</returns>
    public int IncrementToMax()
    {
        var amount = staminaMax - staminaAvailable;
        AnalyticsManager.instance.LogEvent("stamina_refill", analyticsSharedParameters);
        Add(amount);
        return amount;
    }

    public void TriggerStaminaChangedEvent() => OnStaminaChanged?.Invoke();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        _userData.Load();
        ApplyConfig();
        staminaAvailable = _userData.staminaAvailable;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        staminaMax = Math.Max(0, Config.Int("stamina.defaultStaminaMax", 99));
        regenerationInterval = Math.Max(ShortestInterval, Config.Float("stamina.defaultRegenerationInterval", 300f));
    }

    protected override void Update()
    {
        if (isFull || timeUntilNextRegeneration > 0)
        {
            return;
        }

        // The stored time moves by whole intervals, so the part of one that has already passed carries over.
        var intervals = (CurrentTime - _userData.lastRegenerationTime) / regenerationInterval;
        var units = (int)Math.Clamp(intervals, 1, int.MaxValue);
        Add(units);
        _userData.lastRegenerationTime += units * regenerationInterval;
        _userData.Save();
    }

    private void Add(long count) => staminaAvailable = int.CreateSaturating(staminaAvailable + count);
}
