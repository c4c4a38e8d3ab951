/*
 * Counts health and shows it on a pooled indicator. OnOwnerSpawn must attach the indicator before
 * Initialize sets the health, and OnOwnerReclaim gives it back. Punish and StartGrace share the
 * beat of the last mistake, which decides whether a new mistake still counts.
 */
using ConductorSystem;
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The player's health and its indicator. After a mistake that hurts, the next ones do not for a while.</summary>
public sealed class PlayerHealth : Behavior
{
    private HealthIndicator? _healthIndicator;
    private double _lastMistakeBeat;
    private float _refractorySeconds;
    private int _maxOnEasy;
    private int _maxOnMedium;
    private int _maxOnHard;

    public int numHealth { get; private set; }

    public HealthIndicator indicator =>
        _healthIndicator ?? throw new InvalidOperationException("No level is being played.");

    public int MaxHealth(DifficultyMode difficulty) => difficulty switch
    {
        DifficultyMode.Medium => _maxOnMedium,
        DifficultyMode.Hard => _maxOnHard,
        _ => _maxOnEasy,
    };

    public void OnOwnerSpawn() =>
        _healthIndicator = Pool.SpawnAndAttach<HealthIndicator>("Gameplay/HealthIndicator", GameObject);

    public void Initialize(int health, Color color)
    {
        numHealth = health;
        indicator.color = color;
        indicator.SetHealth(health);
    }

    /// <summary>Spares the player for the refractory period from now.</summary>
    public void StartGrace() => _lastMistakeBeat = Conductor.instance.beat;

    public void Punish(bool costsHealth)
    {
        // The period is in seconds and the clock in beats, so tempo converts it: 2 seconds at 2
        // beats a second make 4 beats, so after a mistake at beat 10 one at 13 is ignored and one
        // at 14 counts.
        if (Conductor.instance.beat < _lastMistakeBeat + _refractorySeconds * Conductor.instance.tempo)
        {
            return;
        }

        // Without a cost the mistake is still shown and still starts the grace.
        numHealth -= costsHealth ? 1 : 0;
        indicator.ShowMistake();
        indicator.AnimateToHealth(numHealth, 0);
        StartGrace();
    }

    /// <summary>
    /// Has no upper limit; the caller checks the maximum first.
    /// </summary>
    public void Recharge() => indicator.AnimateToHealth(++numHealth, 0);

    public void OnOwnerReclaim()
    {
        Pool.Reclaim(indicator);
        (_healthIndicator, _lastMistakeBeat) = (null, 0);
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _refractorySeconds = Config.Float("gameplay.mistakeRefractoryPeriodInSeconds", 2f);
        _maxOnEasy = Config.Int("gameplay.maxHealthOnEasy", 3);
        _maxOnMedium = Config.Int("gameplay.maxHealthOnMedium", 2);
        _maxOnHard = Config.Int("gameplay.maxHealthOnHard", 2);
    }
}
