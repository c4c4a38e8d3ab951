/*
 * Builds a planet from the pool in a sky scene and checks its surface, its atmosphere and how both
 * answer to day, night and theme. Most tests go through Assemble, which hands new records to the
 * two parts, then set the time scales or the theme and let the game step. Results are read at
 * three depths: the layer objects, the particles, and the vertices and materials of a draw list.
 * Config overrides are added before Assemble, so the layers are made with them in force.
 */
using ConfigSystem;
using Particulars;
using TemporalSystem;

namespace Corvanta.Tests;

public sealed class PlanetTests : IDisposable
{
    private readonly TestGame _game = new TestGame().LoadSky();
    private readonly PlanetSurface _surface;
    private readonly PlanetAtmosphere _atmosphere;

    public PlanetTests()
    {
        var planet = PoolManager.instance.Spawn<Planet>("Planet/Planet").GameObject;
        _surface = planet.FindInChildren<PlanetSurface>().Single();
        _atmosphere = planet.FindInChildren<PlanetAtmosphere>().Single();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_record_replaces_every_layer_and_an_unknown_name_is_left_out()
    {
        Assemble("Glass", ["Nebula", "ShootingStars"], ["Streaks"]);
        // The second record shares Nebula with the first, names two things that do not exist, Lava
        // and Aurora, and asks for one weather twice.
        Assemble("Lava", ["Aurora", "Nebula"], ["Fireflies", "Fireflies"]);
        _game.Run(0.1);

        Assert.Null(_surface.layer);
        // Pool names are paths, of which only the last part is compared. The repeated weather gets
        // two layers, and the unknown name leaves no gap.
        Assert.Equal(
            ["Nebula", "Fireflies", "Fireflies"],
            _atmosphere.Transform.Children.Select(layer => layer.GameObject.Name.Split('/')[^1]));
        Assert.Empty(_game.Stage.FindAll<GlassPlanetSurfaceLayer>());
        // One error for each unknown name, the surface first because Assemble sets it first.
        Assert.Collection(_game.Errors, error => Assert.Contains("Lava", error), error => Assert.Contains("Aurora", error));
    }

    /// <summary>
    /// The weather rates fit 25 + 75 * the square of the larger of day and night: for 0.2 and 0.5
    /// that is 25 + 75 * 0.25 = 43.75. The stars fit 30 * the square of night alone, here 30 * 0.25
    /// = 7.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 25)]
    [InlineData(0.8f, 0, 0, 73)]
    [InlineData(0.2f, 0.5f, 7.5, 43.75)]
    [InlineData(0, 1, 30, 100)]
    public void Weather_thickens_by_day_or_night_and_shooting_stars_only_by_night(
        float day, float night, double stars, double weather)
    {
        ConfigManager.instance.AddOverrides(new()
        {
            floats =
            {
                ["planet.atmosphere.stratosphere.shootingStars.maxEmissionRate"] = 30,
                ["planet.weather.fireflies.maxEmissionRate"] = 100,
                ["planet.weather.streaks.maxEmissionRate"] = 100,
            },
        });
        Assemble("Glass", ["ShootingStars"], ["Fireflies", "Streaks"]);

        TemporalManager.instance.UpdateScales(day, night, 0);

        var groups = _atmosphere.GameObject.FindInChildren<ParticleGroup>();
        // The groups come in the order of the layers, stratosphere before weather, so the stars
        // are first.
        Assert.Equal([stars, weather, weather], groups.Select(group => Math.Round(group.emissionRateOverTime, 2)));
    }

    [Fact]
    public void Weather_streams_towards_the_player_in_the_theme_colours_and_leaves_the_lanes_clear()
    {
        Assemble("Glass", [], ["Fireflies", "Streaks"]);
        // Both theme colours lack red, so any red in a particle would be a colour that did not
        // come from the theme.
        _game.SetTheme(Color.Green, Color.Green);
        _game.Run(3);

        foreach (var system in _atmosphere.GameObject.FindInChildren<ParticleSystem>())
        {
            // Without this, a system that emits nothing would pass the checks on its particles.
            Assert.NotEqual(0, system.Count);
            Assert.All(system.Particles.ToArray(), particle =>
            {
                var position = Vector3.Transform(particle.Position, system.ParticlesToWorld);
                // TransformNormal turns the velocity into world space without adding the system's
                // position. Negative Z is towards the player.
                Assert.True(Vector3.TransformNormal(particle.TotalVelocity, system.ParticlesToWorld).Z < 0);
                // The lanes are kept clear as a box: a particle at X 1 and Y 3 passes overhead,
                // one at X 1 and Y 1 is in the way.
                Assert.True(MathF.Abs(position.X) > 2.5f || position.Y > 2);
                Assert.Equal(0, system.ColorOf(particle).R);
            });
        }
    }

    [Fact]
    public void The_glass_mirrors_what_is_above_it_and_spares_the_sky_behind_it()
    {
        Assemble("Glass", [], []);
        // Two colours found nowhere else in the scene, by which the vertices of each sprite and
        // its reflection can be picked out of the draw list.
        var (above, below) = (Color.Hex(0x123456), Color.Hex(0x654321));
        var sprites = new GameObject("Sprites");
        sprites.AddChild("Above", new(0, 10, 100)).Add(new SpriteRenderer(Sprites.Disc) { Color = above, Reflected = true });
        sprites.AddChild("Below", new(0, -10, 100)).Add(new SpriteRenderer(Sprites.Disc) { Color = below, Reflected = true });

        _game.Step();
        var list = new DrawList();
        _game.Stage.Draw(list);

        // The upper sprite appears in its own place and mirrored below the glass. The lower one
        // appears only where it is, with no image above.
        Assert.Equal([-1, 1], SidesShowing(above));
        Assert.Equal([-1], SidesShowing(below));
        var sky = list.Batches.ToArray().Single(batch => batch.Material.Shader == "nebula");
        // A point at ground level 4000 units away stands for the horizon. The sky's first vertex
        // is in screen units, and its Y must be 1 to 5 less than the horizon's.
        var horizon = Camera.Main.WorldToScreenPoint(new(0, 0, 4000)).Y;
        Assert.InRange(list.Vertices[list.Indices[sky.FirstIndex]].Position.Y, horizon - 5, horizon - 1);

        // Vertices with no alpha are skipped, and the alpha of the others is set to 1 before
        // comparing, since a reflection may be fainter than its sprite.
        IEnumerable<int> SidesShowing(Color color) => list.Vertices.ToArray()
            .Where(vertex => vertex.Color.A > 0 && vertex.Color.SetA(1) == color)
            .Select(vertex => MathF.Sign(vertex.Position.Y)).Distinct().Order();
    }

    [Fact]
    public void The_sky_and_the_planet_dim_as_night_falls_and_brighten_by_day()
    {
        // The glass's reflection is then taken only for a new theme, so the glass itself must follow the darkness.
        ConfigManager.instance.AddOverrides(new() { bools = { ["planetSurfaceReflectionProbe.refreshEveryFrame"] = false } });
        Assemble("Glass", ["Nebula"], []);
        _game.SetTheme(Color.Hex(0x4636B8), Color.Hex(0xF2889B));

        var (rest, night, day) = (LightAt(day: 0, night: 0), LightAt(day: 0, night: 1), LightAt(day: 1, night: 0));

        // Night takes at least two thirds of each light but must leave a trace of it. Zip pairs
        // the lights by position, so LightAt has to return them in one fixed order.
        Assert.All(rest.Zip(night), light => Assert.InRange(light.Second, 0.01f, light.First / 3));
        Assert.All(rest.Zip(day), light => Assert.True(light.Second > light.First * 1.1f, $"{light} by day"));

        // The nebula's light as the skybox shader gives it, the glass against the sky in its reflection, the clouds and
        // the sister world.
        float[] LightAt(float day, float night)
        {
            TemporalManager.instance.UpdateScales(day, night, 0);
            _game.Step();
            var list = new DrawList();
            _game.Stage.Draw(list);

            var skybox = _game.Stage.Graphics.Skybox!;
            var world = list.Batches.ToArray().First(batch => batch.Material.Shader.StartsWith("sister-world"));
            return
            [
                MathF.Pow(skybox.GetColor("_Tint").B, 0.85f) * skybox.GetFloat("_Exposure"),
                Material("glass").GetColor("_Color").G / Material("glass").GetFloat("_ReflectedLight"),
                Material("nebula-cloud").GetColor("_TintColor").G,
                list.Vertices[list.Indices[world.FirstIndex]].Color.G,
            ];
        }

        // Finds a material by its shader among the mesh and particle renderers. Other renderers
        // give null and are passed over, and First throws if nothing matches.
        Material Material(string shader) =>
            _game.Stage.FindAll<Renderer>().Select(renderer => renderer switch
            {
                MeshRenderer mesh => mesh.Material,
                ParticleSystem particles => particles.Material,
                _ => null,
            }).First(material => material?.Shader == shader)!;
    }

    private void Assemble(string surface, List<string> stratospheres, List<string> weathers)
    {
        _surface.resource = new(new() { layer = surface });
        _atmosphere.resource = new(new() { stratospheres = stratospheres, weathers = weathers });
    }
}
