/*
 * Wraps the stored inventory record for the rest of the game. The setters clamp and save, and the
 * one for orbelites then raises an event; the increment and decrement methods go through that
 * setter and log the change afterwards.
 */
using AnalyticsSystem;

namespace Corvanta;

/// <summary>
/// The player's total of stars and balance of orbelites. Neither goes below 0, and each change is stored at once.
/// </summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    private readonly InventoryUserData _userData = new();

    public delegate void OrbelitesChanged();

    public event OrbelitesChanged? OnOrbelitesChanged;

    public int starsEarned
    {
        get => _userData.starsEarned;
        set
        {
            _userData.starsEarned = Math.Max(0, value);
            _userData.Save();
        }
    }

    public int orbelitesOwned
    {
        get => _userData.orbelitesOwned;
        set
        {
            // With 3 owned, DecrementOrbelites(5) asks for -2 and stores 0; its event then reports
            // a balance of 0 but a decrementCount of 5.
            _userData.orbelitesOwned = Math.Max(0, value);
            _userData.Save();
            TriggerOrbelitesChangedEvent();
        }
    }

    /// <summary>
    /// Built anew on each read, so an event logged after a change carries the new balance.
    /// </summary>
    public List<Parameter> analyticsSharedParameters => [new("orbelitesOwned", orbelitesOwned)];

    public void IncrementOrbelites(int count)
    {
        orbelitesOwned += count;
        AnalyticsManager.instance.LogEvent(
            "orbelites_increment", [.. analyticsSharedParameters, new("incrementCount", count)]);
    }

    public void DecrementOrbelites(int count)
    {
        orbelitesOwned -= count;
        AnalyticsManager.instance.LogEvent(
            "orbelites_decrement", [.. analyticsSharedParameters, new("decrementCount", count)]);
    }

    public void TriggerOrbelitesChangedEvent() => OnOrbelitesChanged?.Invoke();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Fills the record without passing through the setters, so loading raises no
        // OnOrbelitesChanged.
        _userData.Load();
    }
}
