/*
 * Loads three example scenes in turn, each in a game that is disposed before the next begins, and
 * shoots them after a short run.
 */
namespace Corvanta.Tour;

/// <summary>The loop desk and the two pulse examples.</summary>
internal sealed class PulsesChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using (var loops = photographer.NewGame().Load("example-loops"))
        {
            loops.ClickOn("StopLoop3").Run(3);
            photographer.Shoot("loops");
        }

        using (var boxes = photographer.NewGame().Load("example-pulse-boxes"))
        {
            boxes.Run(0.5);
            photographer.Shoot("boxes");
        }

        using var particles = photographer.NewGame().Load("example-pulse-particles");
        particles.Run(0.5);
        // The control is looked up after the first click has been made, and the shot follows 0.12
        // seconds after the second.
        particles.ClickOn("Example_Generate").ClickOn(particles.Control("Example_Generate")).Run(0.12);
        photographer.Shoot("particles");
    }
}
