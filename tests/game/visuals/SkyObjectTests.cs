/*
 * Checks how the sun and the message word change with the time of day, and how they explode. Show
 * sets the day, night and season scales and runs a step, after which the tests read positions,
 * sizes, alphas and material colours. Both objects come from the pool of a loaded sky scene and
 * are shared by the steps of a test, so a later Show starts from the state the earlier one left.
 */
using ConfigSystem;
using FootageSystem;
using TemporalSystem;

namespace Corvanta.Tests;

public sealed class SkyObjectTests : IDisposable
{
    private readonly TestGame _game = new TestGame().LoadSky();
    /// <summary>
    /// Field initializers run from top to bottom, so the game is loaded before the pool is asked
    /// for anything.
    /// </summary>
    private readonly Sun _sun = PoolManager.instance.Spawn<Sun>("Sun/Sun");
    private readonly GameplayMessageText _message = PoolManager.instance.Spawn<GameplayMessageText>("Gameplay/MessageText");

    private SpriteRenderer Body =>
        _sun.GameObject.FindInChildren<SpriteRenderer>().First(sprite => sprite.GameObject.Name == "Body");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_sun_climbs_and_brightens_with_the_day_nears_with_the_season_and_vanishes_at_its_climax()
    {
        _game.SetTheme(Color.Red, Color.Green);
        var dawn = SunAt(day: 0, season: 0);
        var noon = SunAt(day: 0.5f, season: 0.5f);
        var climax = SunAt(day: 1, season: 1);

        Assert.True(dawn.Position.Y < 0 && noon.Position.Y > 0 && climax.Position.Y > noon.Position.Y);
        // The distance falls evenly from 500 to 200 with the season: 500 - 300 * 0.5 = 350.
        Assert.Equal([500, 350, 200], [dawn.Position.Z, noon.Position.Z, climax.Position.Z]);
        // The green fits 0.25 + 0.75 * the square of the day: at 0.5 that is 0.25 + 0.1875 =
        // 0.4375.
        Assert.Equal([0.25f, 0.4375f, 1], [dawn.Green, noon.Green, climax.Green]);
        Assert.Equal([1, 1.0125f, 0], [dawn.Size, noon.Size, climax.Size]);

        (Vector3 Position, float Green, float Size) SunAt(float day, float season)
        {
            Show(day, 0, season);
            // The -1 stands in for a missing material and matches none of the expected values.
            return (Body.Transform.Position, Body.Material?.GetColor("_Color1").G ?? -1, _sun.size.X);
        }
    }

    /// <summary>
    /// The rows follow one nightfall. The alpha is the square root of night, so 0.5 gives 0.71.
    /// Filling is done before the blaze is complete, and the word is gone at 0.96, before the point
    /// appears, which then fades out at full night.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 0, 1)]
    [InlineData(0.5f, 0.71, 0.5, 0, 1, 0, 1)]
    [InlineData(0.805f, 0.9, 1, 0.5, 1, 0, 1)]
    [InlineData(0.94f, 0.97, 1, 1, 0.98, 0, 1)]
    [InlineData(0.96f, 0.98, 1, 1, 0, 0, 1)]
    [InlineData(0.985f, 0.99, 1, 1, 0, 1, 1)]
    [InlineData(1, 1, 1, 1, 0, 1, 0)]
    public void The_word_fades_in_fills_and_collapses_to_a_point_as_night_falls(
        float night, double alpha, double filled, double ablaze, double wordSize, double pointSize, double pointAlpha)
    {
        Show(0, night, 0);

        float[] shown =
        [
            _message.textAlphaScale, _message.bottomTextOverlayScale, _message.topTextOverlayAlpha,
            _message.textSizeScale, _message.pointSizeScale, _message.pointGlowAlpha,
        ];
        Assert.Equal([alpha, filled, ablaze, wordSize, pointSize, pointAlpha], shown.Select(value => Math.Round(value, 2)));
    }

    [Fact]
    public void For_a_screenshot_the_word_shines_as_at_full_night_without_collapsing_and_comes_back_from_the_pool_unlit()
    {
        FootageManager.instance.captureMode = FootageManager.CaptureMode.Screenshot;
        // At 0.1 the word would otherwise have an alpha of about 0.32, and at full night it would
        // have collapsed, so these values can only come from the capture mode.
        Show(0, 0.1f, 0);
        Assert.Equal((1, 1, 1), (_message.textAlphaScale, _message.topTextOverlayAlpha, _message.textSizeScale));

        PoolManager.instance.Reclaim(_message);
        // Reclaiming clears the glow even though the capture mode is still on.
        Assert.Equal((0, 0, 0), (_message.textAlphaScale, _message.topTextOverlayAlpha, _message.bottomTextOverlayScale));
    }

    [Theory]
    [InlineData(2, "Effects/ExplosionFast")]
    [InlineData(3, "Effects/Explosion")]
    public void An_explosion_suits_the_quality_waits_through_a_pause_and_goes_back_when_its_sparks_are_out(
        int quality, string template)
    {
        SettingsManager.instance.graphicsQuality = quality;
        Show(0.9f, 0, 0);
        _sun.Explode();
        // Hiding the sun must not take its explosion along.
        _sun.isVisible = false;
        _game.Stage.Time.Scale = 0;
        // Five seconds of pause would be enough to finish the explosion if it ran on real time.
        _game.Run(5);
        _game.Stage.Time.Scale = 1;
        _game.Run(1);

        var explosion = Assert.Single(_game.Stage.FindAll<Explosion>());
        Assert.Equal((template, Body.Transform.Position), (explosion.poolName, explosion.Transform.Position));
        Assert.True(explosion.GameObject.FindInChildren<ParticleSystem>().Sum(system => system.Count) > 100);

        // With this the explosion has had 3.1 seconds of game time and must be back in the pool.
        _game.Run(2.1);
        Assert.Empty(_game.Stage.FindAll<Explosion>());
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void At_the_lowest_detail_only_the_word_explodes()
    {
        _game.Step();
        ConfigManager.instance.AddOverrides(new() { floats = { ["general.lod"] = 11 } });

        _sun.Explode();
        _message.Explode();

        // The only explosion hangs under the message, so the sun's call made none.
        Assert.Equal(_message.GameObject, Assert.Single(_game.Stage.FindAll<Explosion>()).GameObject.Parent);
    }

    /// <summary>
    /// The step is needed because the objects take up new scales when the game moves on.
    /// </summary>
    private void Show(float day, float night, float season)
    {
        TemporalManager.instance.UpdateScales(day, night, season);
        _game.Step();
    }
}
