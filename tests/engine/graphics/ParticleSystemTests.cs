/*
 * Checks emission, bursts, pausing, colours, trails and noise, mostly by stepping a headless host
 * and then reading the live particles. Add puts a system on a new object, and a test may still
 * move that object before the first step, which decides where particles start. xUnit creates the
 * class anew for each case, so the host and its clock are not shared.
 */
namespace Corvanta.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(24)]
    [InlineData(240)]
    public void A_stream_is_evenly_spaced_at_any_frame_rate(int framesPerSecond)
    {
        _host.FrameLength = () => 1.0 / framesPerSecond;
        // At 24 frames a second, 100 a second is about 4 births a frame, so they must be spread
        // within the frame. At speed 1, neighbours are then 1 / 100 = 0.01 apart, oldest and
        // highest first, and a lifetime of 1 keeps about 100 alive.
        var system = Add(new() { Rate = 100, Lifetime = 1, Shape = Emitters.Cone(0), StartSpeed = 1 });
        _host.Run(3);

        var heights = system.Particles.ToArray().Select(particle => particle.Position.Y).ToList();
        Assert.InRange(heights.Count, 99, 101);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(0.01, pair.First - pair.Second, 1e-3));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 45)]
    public void Bursts_fire_once_a_run(bool loop, int expected)
    {
        // In 2.75 seconds a looping run fires 10 at 0, 1 and 2 and 5 at 0.5, 1.5 and 2.5, which
        // makes 45; a single run fires 15 and stops. The lifetime of 10 keeps deaths out of the
        // count.
        var system = Add(new() { Loop = loop, Duration = 1, Lifetime = 10, Bursts = [new(10), new(5, Time: 0.5f)] });
        _host.Run(2.75);
        Assert.Equal((expected, loop), (system.Count, system.IsPlaying));
    }

    [Fact]
    public void A_prewarmed_system_starts_full_and_never_passes_its_maximum()
    {
        var system = Add(new() { Prewarm = true, Rate = 50, Lifetime = 4, MaxParticles = 300 });
        _host.Step();
        // A rate of 50 over a lifetime of 4 settles at 200, which prewarming must reach in a
        // single step.
        Assert.InRange(system.Count, 195, 205);

        // After one more second 150 of the 200 would still be alive by age, so a count of 20 shows
        // that the surplus is removed.
        system.MaxParticles = 20;
        _host.Run(1);
        Assert.InRange(system.Count, 19, 20);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 10)]
    public void Particles_start_where_the_object_was_put_and_follow_it_only_in_local_space(bool worldSpace, float expectedX)
    {
        var system = Add(new() { WorldSpace = worldSpace, Bursts = [new(1)] });
        system.Transform.Position = new(3, 0, 0);
        _host.Step();
        system.Transform.Position = new(10, 0, 0);
        _host.Step();
        // ParticlesToWorld makes both cases comparable: a world particle stays at 3, where it was
        // born, and a local one is carried along to 10.
        Assert.Equal(expectedX, Vector3.Transform(system.Particles[0].Position, system.ParticlesToWorld).X);
    }

    [Fact]
    public void Particles_stand_still_in_a_pause_and_are_gone_when_their_object_is_used_again()
    {
        // Noise is switched on because it could go on shaking particles while time stands still.
        // With PlayOnEnable off, nothing refires when the object comes back, so the count must be
        // 0.
        var system = Add(new() { PlayOnEnable = false, Bursts = [new(4)], StartSpeed = 1, NoiseStrength = 1 });
        system.Play();
        _host.Run(0.5);
        var before = system.Particles.ToArray();
        _host.Stage.Time.Scale = 0;
        _host.Run(1);
        Assert.Equal(4, before.Length);
        Assert.Equal(before, system.Particles.ToArray());

        _host.Stage.Time.Scale = 1;
        system.GameObject.SetActive(false);
        system.GameObject.SetActive(true);
        _host.Step();
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void A_particle_is_coloured_by_its_age_and_its_speed()
    {
        var system = Add(new()
        {
            ColorOverLifetime = new(Color.White, Color.Red) { Alpha = new((0, 1), (1, 0)) },
            ColorBySpeed = new(Color.Black, Color.White),
            SpeedRange = (0, 4),
        });
        var particle = new Particle { StartColor = Color.White, Age = 1, Lifetime = 2, TotalVelocity = new(0, 2, 0) };
        // Halfway through its life the colour is (1, 0.5, 0.5) with alpha 0.5; a speed of 2 in the
        // range 0 to 4 gives a grey of 0.5. Their product is the expected value.
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f, 0.5f), system.ColorOf(particle));
    }

    [Fact]
    public void A_trail_reaches_back_as_far_as_its_length()
    {
        var mover = new GameObject("Mover");
        mover.Add(new TrailRenderer { Length = 1 });
        for (var frame = 1; frame <= 180; frame++)
        {
            mover.Transform.Position = new(frame / 60f, 0, 10);
            _host.Step();
        }

        var list = new DrawList();
        _host.Stage.Draw(list);
        var xs = list.Vertices.ToArray().Where(vertex => vertex.Position.Z > 5).Select(vertex => vertex.Position.X).ToList();
        Assert.Equal(3, xs.Max(), 0.02);
        // The object ends at 180 / 60 = 3, so a trail of length 1 must end near 2.
        Assert.Equal(2, xs.Min(), 0.08);
    }

    [Fact]
    public void Noise_is_zero_on_the_lattice_and_smooth_and_bounded_between()
    {
        Assert.Equal([0, 0, 0], new[] { Perlin.Noise(-3), Perlin.Noise(255, 7), Perlin.Noise(4, -1, 256) });
        foreach (var noise in new Func<float, float>[] { Perlin.Noise, x => Perlin.Noise(x, x * 0.7f, -x * 0.4f) })
        {
            var values = Enumerable.Range(-30_000, 60_000).Select(i => noise(i / 100f)).ToList();
            // The lower bound rules out noise that is flat throughout. Samples are 0.01 apart, so
            // the next check limits the slope to about 5 and would catch a jump at a lattice
            // point.
            Assert.InRange(values.Max(MathF.Abs), 0.5f, 1.05f);
            Assert.InRange(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.05f);
        }
    }

    private static ParticleSystem Add(ParticleSystem system) => new GameObject("Particles").Add(system);
}
