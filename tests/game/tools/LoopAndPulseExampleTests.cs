/*
 * Runs the example scenes for loops and pulses and works them through their own buttons and
 * slider. Each test loads its scene first, because the managers and objects it reads come from
 * there. The loop tests look at which players are sounding, the pulse tests at the size of boxes
 * or the colour of particles.
 */
using LoopSystem;
using PulseSystem;
using PulseSystem.Examples;

namespace Corvanta.Tests;

public sealed class LoopAndPulseExampleTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Evaluated anew on each use and sorted by key, so expected lists must be in that order too.
    /// </summary>
    private static IEnumerable<string> Playing =>
        LoopManager.instance.players.Where(entry => entry.Value.isPlaying).Select(entry => entry.Key).Order();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_desk_stops_loops_now_or_at_their_ends_and_can_take_a_stop_back()
    {
        _game.Load("example-loops").Run(0.5);
        // The stop waits for the ends of the loops, so the play that follows can still take it
        // back; after 25 seconds all three must be sounding.
        _game.ClickOn("StopAllAtBoundary").ClickOn("PlayAllAtBoundary").Run(25);
        Assert.Equal(["loop.1", "loop.2", "loop.3"], Playing);

        _game.ClickOn("StopLoop2").ClickOn("StopLoop3AtBoundary");
        // Loop 2 stops at once, while loop 3 sounds on until its end, which must come within the
        // next 22 seconds.
        Assert.Equal(["loop.1", "loop.3"], Playing);
        _game.Run(22);
        Assert.Equal(["loop.1"], Playing);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_example_loops_are_as_long_as_the_clips_they_borrow()
    {
        _game.Load("example-loops").Run(0.1);
        Assert.Equal(3, LoopManager.instance.players.Count);
        Assert.All(LoopManager.instance.players.Values, player =>
            Assert.Equal(player.durationInSeconds, player.loop.clip?.Length ?? 0, 1e-3));
    }

    [Fact]
    public void Boxes_swell_on_the_shell_that_the_slider_moves()
    {
        _game.Load("example-pulse-boxes").Run(0.5);
        Assert.Equal((3, 1), (Swelling(new(3, 0, 0)), Swelling(Vector3.Zero)));

        // A click close to the left end of the slider draws the shell in to the centre, so the two
        // boxes swap their factors of 3 and 1.
        _game.Click(_game.Stage.FindAll<Slider>().Single().OnScreen(new(0.005f, 0.5f))).Run(0.1);
        Assert.Equal((1, 3), (Swelling(new(3, 0, 0)), Swelling(Vector3.Zero)));
        Assert.Empty(_game.Errors);

        double Swelling(Vector3 position)
        {
            // Compares positions exactly and expects one box there, so moving a box in the scene
            // breaks this lookup.
            var box = _game.Stage.FindAll<Box>().Single(box => box.Transform.Position == position);
            return Math.Round(box.Transform.LocalScale.X / box.originalScale.X, 2);
        }
    }

    [Fact]
    public void A_generated_pulse_lights_the_particles_it_passes_and_is_then_gone()
    {
        _game.Load("example-pulse-particles").Run(0.5);
        _game.ClickOn("close").ClickOn("menu").ClickOn("Example_Generate");
        var radius = Assert.Single(PulseManager.instance.manifest.pulses).radius;
        var lit = Lit();
        Assert.NotEmpty(lit);
        // A lit particle may lie up to 2 units off the shell, measured from the origin.
        Assert.All(lit, particle => Assert.Equal(radius, particle.Position.Length(), 2.0));

        _game.Run(2.3);
        Assert.Empty(PulseManager.instance.manifest.pulses);
        Assert.Empty(Lit());
        Assert.Empty(_game.Errors);

        Particle[] Lit() => Array.FindAll(
            _game.Stage.FindAll<ParticleSystem>().Single().Particles.ToArray(), particle => particle.StartColor.A > 0.05f);
    }
}
