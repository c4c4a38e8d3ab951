/*
 * Steps and draws a synthetic scene in a headless host, without the game, and stops at the draw
 * list, so no rendering is included. The same 300 frames run three times: first as warm-up, then
 * for the bytes, then for the time.
 */
namespace Corvanta.Bench;

/// <summary>A frame of 2,000 idle objects and 5,000 particles, from the update to the draw list.</summary>
internal sealed class ParticlesBenchmark : Benchmark
{
    private const int Frames = 300;

    public override void Run()
    {
        using var host = new HeadlessHost();
        // Rate times Lifetime asks for 2600 × 2 = 5200 particles, more than MaxParticles allows,
        // so the cap and not the rate limits the count. The figure for particles alive shows
        // whether the load was really reached.
        var system = new ParticleSystem
        {
            Prewarm = true,
            MaxParticles = 5000,
            Rate = 2600,
            Lifetime = 2,
            Shape = Emitters.Sphere(3),
            StartSpeed = (0.5f, 1),
            StartSize = (0.05f, 0.1f),
            Drag = 1,
            NoiseStrength = 0.3f,
            SizeOverLifetime = new((0, 1), (1, 0.5f)),
            ColorOverLifetime = Gradient.Fade(0.1f, 0.6f),
            ColorBySpeed = new(Color.Blue, Color.White),
        };
        host.Stage.Load("Particles", scene =>
        {
            scene.AddChild("Camera", new(0, 0, -10)).Add(new Camera());
            scene.AddChild("Particles").Add(system);
            for (var i = 0; i < 2000; i++)
            {
                scene.AddChild("Idle").Add(new Idle());
            }
        });

        var list = new DrawList();
        RunFrames();
        Report("particles_alive", system.Count);
        Report("particles_frame_bytes", Allocated(RunFrames) / (double)Frames);
        Report("particles_frame_ms", Milliseconds(RunFrames) / Frames);

        void RunFrames()
        {
            for (var i = 0; i < Frames; i++)
            {
                host.Step();
                host.Stage.Draw(list);
            }
        }
    }

    /// <summary>
    /// It adds nothing to Behavior, so 2,000 of them show what merely having objects in the scene
    /// costs.
    /// </summary>
    private sealed class Idle : Behavior;
}
