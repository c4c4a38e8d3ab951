using AnalyticsSystem;
using ConfigSystem;
using StaminaSystem;

namespace Corvanta;

/// <summary>The stamina that a level costs, and the paying of it.</summary>
internal sealed class LevelAdmission
{
    private int _moonStaminaCost;
    private int _planetStaminaBaseCost;
    private int _planetStaminaLengthMultiplier;

    /// <summary>With too little stamina it takes none, and offers a refill.</summary>
    public static bool TryPay(int cost)
    {
        var stamina = StaminaManager.instance;
        if (stamina.staminaAvailable < cost)
        {
            StaminaUIManager.instance.Expand();
            StaminaUIManager.instance.ShowInsufficientStaminaNotification();
            AnalyticsManager.instance.LogEvent("stamina_empty_attemptOpenLevel");
            return false;
        }

        stamina.Decrement(cost);
        if (stamina.staminaAvailable == 0)
        {
            AnalyticsManager.instance.LogEvent("stamina_empty_afterOpenLevel");
        }

        return true;
    }

    /// <summary>The cost on Easy: half the configured one, with halves rounded to the even number.</summary>
    public int CostOf(PathPlanetResource level)
    {
        var configured = level is PathMoonResource
            ? _moonStaminaCost
            : _planetStaminaBaseCost + level.moons.Count * _planetStaminaLengthMultiplier;
        return (int)Math.Round(configured / 2.0);
    }

    public void ApplyConfig(ConfigManager config)
    {
        _moonStaminaCost = config.Int("level.stamina.moonCost", 15);
        _planetStaminaBaseCost = config.Int("level.stamina.planetBaseCost", 15);
        _planetStaminaLengthMultiplier = config.Int("level.stamina.planetLengthMultiplier", 5);
    }
}
