/*
 * Checks what the sky and quality-dependent visuals show once theme, time of day or settings
 * change. xUnit builds a new instance for each test case, so each starts with its own loaded game
 * and disposes it afterwards. Tests set state through the managers' static instances, then read
 * scene objects or inspect the draw list that Frame records.
 */
using ConfigSystem;
using TemporalSystem;
using ViewportSystem;

namespace Corvanta.Tests;

public sealed class SkyTests : IDisposable
{
    private readonly TestGame _game = new TestGame().LoadSky();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The darkness is not linear in night: half night gives 0.68, above the 0.6 midway between
    /// 0.35 and 0.85. Full day with full night gives 0.425, half the night value.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.35)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 0.85)]
    [InlineData(0, 0.5, 0.68)]
    [InlineData(1, 1, 0.425)]
    public void Day_and_night_darken_the_skybox(float day, float night, double darkness)
    {
        _game.SetTheme(Color.Green, Color.Red);
        TemporalManager.instance.UpdateScales(day, night, 0);

        Assert.Equal(darkness, TemporalEffectsManager.instance.darknessScale, 1e-3);
        // Green has a full G channel, so the tint's G reads directly as 1 - darkness. The -1
        // fallback makes a missing skybox fail, as no expected value is negative.
        Assert.Equal(1 - darkness, _game.Stage.Graphics.Skybox?.GetColor("_Tint").G ?? -1, 1e-3);
    }

    [Fact]
    public void The_nebula_is_painted_once_for_each_theme()
    {
        // Each call draws a frame, so the left count is the first frame and the right one the
        // second.
        Assert.Equal([1, 0], [Paintings(), Paintings()]);

        _game.SetTheme(Color.Green, Color.Red);
        Assert.Equal(1, Paintings());

        // Only the second theme colour and the night scale change here, and neither causes a
        // repaint.
        _game.SetTheme(Color.Green, Color.Blue);
        TemporalManager.instance.nightScale = 0.5f;
        Assert.Equal(0, Paintings());

        int Paintings() => Frame().Passes.ToArray().Count(pass => pass.Target == Nebula.instance.matter);
    }

    [Fact]
    public void The_veil_takes_the_theme_and_the_darkness_pass_is_skipped_while_it_is_clear()
    {
        _game.SetTheme(Color.Blue, Color.Red);
        SettingsManager.instance.graphicsQuality = 1;
        ViewportManager.instance.useFastBlur = true;
        ViewportManager.instance.backgroundBlurScale = 1;
        // The veil is blue mixed halfway with white.
        Assert.Equal(new(0.5f, 0.5f, 1), _game.Stage.FindAll<Image>().Single().Color);
        Assert.Empty(DarknessPasses());

        _game.Stage.FindAll<DarknessImageEffect>().Single().amount = 3;
        // An amount of 3 reaches the shader as 1.
        Assert.Equal([1], DarknessPasses());

        float[] DarknessPasses() =>
        [
            .. from batch in Frame().Batches.ToArray()
               where batch.Material.Shader == "darkness"
               select batch.Material.GetFloat("_Darkness"),
        ];
    }

    [Theory]
    [InlineData(3, "high", false)]
    [InlineData(2, "first of equals", false)]
    [InlineData(1, "low", false)]
    [InlineData(0, "low", true)]
    [InlineData(4, "low", true)]
    public void The_switcher_shows_the_richest_option_allowed_or_else_the_lowest(int quality, string shown, bool complains)
    {
        var owner = new GameObject("Switched");
        owner.Add(new GraphicsQualitySwitcher(
            new(owner.AddChild("high"), 3),
            new(owner.AddChild("first of equals"), 2),
            new(owner.AddChild("second of equals"), 2),
            new(owner.AddChild("low"), 1),
            new(null, 4)));

        SettingsManager.instance.graphicsQuality = quality;

        Assert.Equal(shown, owner.Transform.Children.Single(child => child.GameObject.ActiveSelf).GameObject.Name);
        Assert.Equal(complains,
            _game.Errors.Any(error => error.Contains($"Switched at current graphics quality ({quality})")));
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5, false)]
    public void A_detail_is_shown_only_below_its_level(float lod, bool shown)
    {
        var detail = new GameObject("Detail");
        new GameObject("Owner").Add(new LodLevel(detail, level: 5));
        _game.Step();

        // No step follows the override, so the change must reach the detail at once.
        ConfigManager.instance.AddOverrides(new() { floats = { ["general.lod"] = lod } });

        Assert.Equal(shown, detail.ActiveSelf);
    }

    /// <summary>
    /// Draws into a fresh list, so passes and batches from earlier frames are never counted.
    /// </summary>
    private DrawList Frame()
    {
        var list = new DrawList();
        _game.Stage.Draw(list);
        return list;
    }
}
