/*
 * Shows ships and song lanes in an otherwise empty scene, without a level. Start makes the camera,
 * sky and running beat clock; Launch hangs one ship over each lane, with a Hover that holds it up;
 * Hit fires a beam and kicks the ship. Each Show method owns the game it gets from Start and
 * disposes it after its pictures.
 */
using ColorSystem;
using ConductorSystem;
using ConfigSystem;
using LoopSystem;

namespace Corvanta.Tour;

/// <summary>The ships on their own: hulls, colour modes, trails, a shot, the flights, and the song lanes.</summary>
internal sealed class ShipsChapter : Chapter
{
    private static readonly Color[] Colors =
        [Color.Hex(0xFF5C9A), Color.Hex(0xFFB347), Color.Hex(0x3FE0D0), Color.Hex(0x8C7BFF)];

    public override void Run(Photographer photographer)
    {
        ShowFlight(photographer);
        ShowLook(photographer, "dual-static", "PaperPlane", "Static", "Dual");
        ShowLook(photographer, "ghost-kite", "Kite", "Rainbow", "Ghost");
        ShowLanes(photographer);
    }

    private static void ShowFlight(Photographer photographer)
    {
        using var game = Start(photographer);
        var ships = Launch(photographer);
        ships.ForEach(ship => ship.FlyIn());
        game.Run(1.5);
        photographer.Shoot("fly-in");
        game.Run(5.2);
        photographer.Shoot("plexus");

        // The two shots are staggered to show two ages in one picture: the first is 0.29 seconds
        // old when the camera fires, the second 0.07.
        Hit(ships[0]);
        game.Run(0.22);
        Hit(ships[2]);
        game.Run(0.07);
        photographer.Shoot("shot");

        ships.ForEach(ship => ship.FlyOut());
        game.Run(1.25);
        photographer.Shoot("fly-out");
    }

    private static void ShowLook(Photographer photographer, string name, string model, string colorMode, string trail)
    {
        using var game = Start(photographer);
        // The overrides go in after the scene has loaded and before Launch, so the ships are
        // spawned under them.
        ConfigManager.instance.AddOverrides(new()
        {
            strings = { ["gameplay.ship.model"] = model, ["gameplay.ship.colorMode"] = colorMode, ["ship.trailType"] = trail },
        });
        // These ships are not told to fly in; they have four seconds to settle before one is hit.
        var ships = Launch(photographer);
        game.Run(4);
        Hit(ships[3]);
        game.Run(0.9);
        photographer.Shoot(name);
    }

    private static void ShowLanes(Photographer photographer)
    {
        using var game = Start(photographer);
        ColorManager.instance.primaryColor2 = Colors[2];
        // The object is made directly and not spawned from the pool, so OnOwnerSpawn is called by
        // hand.
        new GameObject("Lanes").Add(new SongLaneCollection { width = 3 }).OnOwnerSpawn();
        // The length is part of each loop's name, which keeps the five names distinct.
        foreach (var beats in new[] { 1, 0.75f, 2, 1.95f, 4 })
        {
            LoopManager.instance.PlayNow(DrumLoops.Make($"loop.{beats}", beats));
        }

        game.Run(1.1);
        photographer.Shoot("song-lanes");
    }

    /// <summary>
    /// The caller owns the game returned and has to dispose it. The conductor is started here, at 2
    /// beats a second, because no level does so.
    /// </summary>
    private static TestGame Start(Photographer photographer)
    {
        var game = photographer.NewGame().Load(scene =>
            scene.AddChild("Camera", new(0, 1.58f, -4.75f)).Add(new Camera()).Transform.LocalEuler = new(4.37f, 0, 0));
        game.Stage.Graphics.Skybox = Material.Unlit(Color.Hex(0x141638));
        Conductor.instance.SetNewTempo(2);
        Conductor.instance.Play();
        return game;
    }

    /// <summary>
    /// The spread builds the list at once, in the order of Colors, so ships[0] is the leftmost.
    /// Subtracting 1.5 centres the four lanes: in landscape they stand at -1.725, -0.575, 0.575 and
    /// 1.725.
    /// </summary>
    private static List<Ship> Launch(Photographer photographer) => [.. Colors.Select((color, i) =>
    {
        var lane = new GameObject("Lane");
        lane.Transform.Position = new((i - 1.5f) * (photographer.IsPortrait ? 0.77f : 1.15f), 0, 0);
        var ship = PoolManager.instance.SpawnAndAttach<Ship>("Ship/Ship", lane);
        (ship.color, ship.height) = (color, 8);
        lane.Add(new Hover(ship));
        return ship;
    })];

    /// <summary>
    /// The upward impulse throws the ship off its height, and Hover then draws it back.
    /// </summary>
    private static void Hit(Ship ship)
    {
        ship.ShootBeam();
        ship.AddForce(new(0, 4, 0), ForceMode.Impulse);
    }

    /// <summary>
    /// A damped spring towards height 1.5. A ship at rest at 0.5 is pushed up with 12; one passing
    /// 1.5 upwards at speed 1 is held back with 4. Without the speed term it would keep swinging.
    /// </summary>
    private sealed class Hover(Ship ship) : Component
    {
        protected override void FixedUpdate() =>
            ship.AddForce(new(0, 12 * (1.5f - ship.position.Y) - 4 * ship.velocity.Y, 0), ForceMode.Force);
    }
}
