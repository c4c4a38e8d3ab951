/*
 * Checks components that drive visuals: time scales, theme colours, line polygons, particle
 * groups, noise, shakes and pulses. The tests share a loaded game, whose managers and frames they
 * use, and one object that carries the components under test. They mostly set a property, let time
 * pass where that matters, and read the resulting renderer, particle system or transform.
 */
using ColorSystem;
using Lines3D;
using NoiseSystem;
using Particulars;
using PulseSystem;
using TemporalSystem;

namespace Corvanta.Tests;

public sealed class VisualComponentTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Load(_ => { });
    private readonly GameObject _object = new("Object");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// One UpdateScales call announces three changes once. The three assignments and switching the
    /// override off add one event each, giving five. The 0.8 assigned under the override is stored
    /// but stays hidden until then.
    /// </summary>
    [Fact]
    public void Scales_are_clamped_announced_once_and_kept_behind_the_debug_override()
    {
        var (time, events) = (TemporalManager.instance, 0);
        time.OnTimeChanged += () => events++;
        time.UpdateScales(0.5f, -0.2f, 2);
        Assert.Equal((0.5f, 0f, 1f, 1), (time.dayScale, time.nightScale, time.seasonScale, events));

        (time.debugEnabled, time.debugDayScale, time.dayScale) = (true, 0.3f, 0.8f);
        Assert.Equal(0.3f, time.dayScale);
        time.debugEnabled = false;
        Assert.Equal((0.8f, 5), (time.dayScale, events));
    }

    [Fact]
    public void Assigning_the_same_theme_colour_is_announced_too()
    {
        var events = 0;
        ColorManager.instance.OnColorsChanged += () => events++;
        ColorManager.instance.primaryColor1 = Color.Red;
        Assert.Equal(1, events);
    }

    /// <summary>
    /// The step is the arc divided by four sides. From 90 to 0 the arc passes 360, so it is 270 / 4
    /// = 67.5; from -40 to 40 it is 80 / 4 = 20. A full turn closes the line and starts at 0, even
    /// when the start is 45.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0, 90)]
    [InlineData(45, 405, true, 0, 90)]
    [InlineData(90, 0, false, 90, 67.5f)]
    [InlineData(-40, 40, false, 320, 20)]
    public void A_polygon_steps_round_its_arc(float start, float end, bool closed, float firstAngle, float step)
    {
        var line = _object.Add(new LineRenderer());
        var polygon = new Polygon3D(line) { initialNumSides = 4, initialRadius = 2, initialStartDegrees = start };
        _object.Add(polygon).endDegrees = end;

        Assert.Equal((closed, 4), (line.Loop, line.Points.Count));
        Assert.All(line.Points, (point, i) =>
        {
            // Angles run from the positive Y axis towards positive X, hence sine for X and cosine
            // for Y.
            var (sin, cos) = float.SinCosPi((firstAngle + i * step) / 180);
            Assert.Equal(0, Vector3.Distance(new(2 * sin, 2 * cos, 0), point), 1e-4);
        });
    }

    [Fact]
    public void A_polygon_of_two_sides_is_refused()
    {
        var polygon = _object.Add(new Polygon3D(_object.Add(new LineRenderer())));
        polygon.numSides = 2;
        Assert.Equal(["MakeEllipse needs at least 3 segments"], _game.Errors);
        Assert.Equal(3, polygon.points.Count);
    }

    /// <summary>
    /// At most 100 particles living 2 seconds allow a rate of 50, so 80 is lowered to that. Raising
    /// the maximum does not bring 80 back; it has to be assigned again.
    /// </summary>
    [Fact]
    public void Consistent_emission_lowers_the_rate_for_good()
    {
        var system = _object.Add(new ParticleSystem { MaxParticles = 100, Lifetime = 2 });
        var group = _object.Add(new ParticleGroup(system) { initialConsistentEmission = true });
        group.emissionRateOverTime = 80;
        group.maxParticles = 400;
        Assert.Equal(50, system.Rate);
        group.emissionRateOverTime = 80;
        Assert.Equal(80, system.Rate);
    }

    /// <summary>
    /// A new scale replaces the previous one: size 2 becomes 8 and then 4, not 16. The scale per
    /// axis multiplies that 4 into (2, 4, 8). The particle array must be assigned back for the red
    /// colour to take effect.
    /// </summary>
    [Fact]
    public void Live_particles_are_rescaled_from_the_last_scale_and_can_be_written_back()
    {
        var system = _object.Add(new ParticleSystem { Bursts = [new(3)], StartSize = 2 });
        var group = _object.Add(new ParticleGroup(system));
        _game.Step();
        group.sizeScale = 4;
        group.sizeScale = 2;
        group.sizeScale3D = new(0.5f, 1, 2);

        var particles = group.particles;
        particles[2].StartColor = Color.Red;
        group.particles = particles;
        Assert.Equal(
            (3, new Vector3(2, 4, 8), Color.Red),
            (system.Count, system.Particles[2].StartSize, system.Particles[2].StartColor));
    }

    /// <summary>
    /// The position was last read before the second passed, so the whole second counts at the new
    /// frequency and adds 4, not 1.
    /// </summary>
    [Fact]
    public void A_new_frequency_counts_since_the_last_reading()
    {
        var sampler = new TemporalNoiseSampler1D(new PerlinNoise(), 1);
        var before = sampler.position;
        _game.Run(1);
        sampler.frequency = 4;
        Assert.Equal(4, sampler.position - before, 1e-4);
    }

    /// <summary>
    /// The object is still displaced after 0.17 seconds; by 0.42 the shake is over and must leave
    /// no residue in the wobble or the position.
    /// </summary>
    [Fact]
    public void A_shake_moves_its_object_and_ends_at_rest()
    {
        var shaker = _object.Add(new ShakePerlinNoiseTemporalSpatial1D(_object.Transform));
        shaker.BasicPositionShake();
        _game.Run(0.17);
        Assert.InRange(_object.Transform.LocalPosition.Length(), 0.001, 0.22);

        _game.Run(0.25);
        Assert.Equal((default(Wobble), Vector3.Zero), (shaker.wobble, _object.Transform.LocalPosition));
    }

    /// <summary>
    /// The pulse is centred at (1, 1, 1) with radius 3, so the distance is added to Y alone. A
    /// tenth inside or outside the shell gives the same strength.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2.9f, 0.9048)]
    [InlineData(3.1f, 0.9048)]
    [InlineData(0, 0)]
    public void A_pulse_is_strongest_on_its_shell(float distance, double strength) =>
        Assert.Equal(
            strength, new SphericalPulse(0, Vector3.One, 3, 0.5f).StrengthAtPosition(new(1, 1 + distance, 1)), 1e-3);

    /// <summary>
    /// Lower priorities come first. The radius carries the insertion index, which shows that the
    /// two pulses of priority 2, added as 0 and 2, are not swapped.
    /// </summary>
    [Fact]
    public void Pulses_of_equal_priority_keep_their_order()
    {
        var manifest = new PulseManifest();
        foreach (var (index, priority) in new[] { 2, 0, 2, 1 }.Index())
        {
            manifest.AddPulse(new SphericalPulse(priority, Vector3.Zero, radius: index));
        }

        Assert.Equal([1, 3, 0, 2], manifest.pulses.Select(pulse => pulse.radius));
    }
}
