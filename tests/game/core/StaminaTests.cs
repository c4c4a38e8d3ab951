/*
 * Checks how stamina is spent, regained over time and reported, with a full value of 99 and 300
 * seconds for each regained point. Start builds a game on the _preferences of the test, so a
 * second game in the same test continues from what the first one stored, at a chosen distance in
 * time.
 */
using ConfigSystem;
using PrivacySystem;
using StaminaSystem;

namespace Corvanta.Tests;

public sealed class StaminaTests
{
    private readonly Preferences _preferences = new();

    private static StaminaManager Stamina => StaminaManager.instance;

    /// <summary>
    /// Spending again after 100 seconds leaves the countdown at 200 rather than restarting it, and
    /// spending more than is left stops at zero.
    /// </summary>
    [Fact]
    public void It_starts_full_and_spending_from_full_starts_the_one_countdown()
    {
        using var game = Start();
        Assert.Equal((99, 0f), (Stamina.staminaAvailable, Stamina.timeUntilNextRegeneration));

        Stamina.Decrement(20);
        Assert.Equal((79, 300f), (Stamina.staminaAvailable, Stamina.timeUntilNextRegeneration));

        game.Step(100);
        Stamina.Decrement(500);
        Assert.Equal((0, 200f), (Stamina.staminaAvailable, Stamina.timeUntilNextRegeneration));
    }

    /// <summary>
    /// 1000 seconds hold three intervals of 300 and 100 left over: three points, then 200 seconds
    /// to wait. A clock set back by 1000 credits nothing and lengthens the wait to 1300.
    /// </summary>
    [Theory]
    [InlineData(1000, 13, 200)]
    [InlineData(-1000, 10, 1300)]
    [InlineData(1e9, 99, 0)]
    public void Time_away_is_credited_in_whole_intervals(double secondsAway, int expected, float secondsToNext)
    {
        // The block ends the first game before the second is started on the same preferences.
        using (Start())
        {
            Stamina.staminaAvailable = 10;
        }

        using var game = Start(secondsAway);
        Assert.Equal(expected, Stamina.staminaAvailable);
        Assert.Equal(secondsToNext, Stamina.timeUntilNextRegeneration, tolerance: 0.01);
    }

    /// <summary>
    /// Adding int.MaxValue to 10 would overflow an int. So would the time credit: ten years at 0.01
    /// seconds a point is over 31 billion points.
    /// </summary>
    [Fact]
    public void A_very_large_credit_saturates()
    {
        using var game = Start();
        Stamina.staminaAvailable = 10;
        Stamina.Increment(int.MaxValue);
        Assert.Equal(99, Stamina.staminaAvailable);

        Stamina.staminaAvailable = 10;
        ConfigManager.instance.AddOverrides(new() { floats = { ["stamina.defaultRegenerationInterval"] = 0.01f } });
        game.Stage.App.StartTime += TimeSpan.FromDays(3650);
        game.Step();
        Assert.Equal(99, Stamina.staminaAvailable);
    }

    /// <summary>
    /// Spending a single point sends no event. After 99 - 1 - 58 the value is 40, and the refill
    /// reports this value from before its 59 points are added.
    /// </summary>
    [Fact]
    public void Spending_more_than_one_and_refilling_are_reported()
    {
        using var game = Start();
        PrivacyManager.instance.UpdateConsent(true);
        var events = game.RecordEvents();

        Stamina.Decrement(1);
        Stamina.Decrement(58);
        Assert.Equal(59, Stamina.IncrementToMax());

        Assert.Equal(["stamina_decrement", "stamina_refill"], events.Select(entry => entry.Event));
        Assert.All(events, entry => Assert.Contains(new("staminaAvailable", 40L), entry.Parameters));
        Assert.Contains(new("decrementCount", 58L), events[0].Parameters);
    }

    private TestGame Start(double secondsLater = 0) =>
        new TestGame().Resume(_preferences, secondsLater).Load(ServicesScene.BuildManagers);
}
