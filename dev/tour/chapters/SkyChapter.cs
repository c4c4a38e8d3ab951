/*
 * Photographs the sky without a level, by setting the day and night scales directly. It first
 * turns the view around, then spawns the sky objects and takes the word and the sun through
 * collapse and explosion. All shots share one game, so their order matters: what one step sets or
 * hides stays so for the next.
 */
using TemporalSystem;
using ViewportSystem;

namespace Corvanta.Tour;

/// <summary>The bare sky: every direction, the veil, and the last moments of both sky objects.</summary>
internal sealed class SkyChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().LoadSky();
        game.SetTheme(Color.Hex(0x4636B8), Color.Hex(0xF2889B));
        LookAround(game, photographer);

        var pool = PoolManager.instance;
        pool.Spawn("Planet/Surface/Layer/Glass");
        pool.Spawn("Planet/Atmosphere/Stratosphere/Nebula");
        var sun = pool.Spawn<Sun>("Sun/Sun");
        var message = pool.Spawn<GameplayMessageText>("Gameplay/MessageText");
        // The theme is set again now that the glass, nebula, sun and message exist, since the
        // first call came before they were spawned.
        game.SetTheme(Color.Hex(0x4636B8), Color.Hex(0xF2889B));

        ShootAt(day: 0, night: 0.948f, after: 0.1, "word-collapsing");
        ShootAt(day: 0, night: 0.99f, after: 0.1, "word-point");
        message.Explode();
        ShootAt(day: 0, night: 1, after: 0.15, "explosion-fast-flash");
        // The message is hidden before night falls back to 0.4, so the word does not come back
        // into the picture of its explosion.
        message.isVisible = false;
        ShootAt(day: 0, night: 0.4f, after: 0.5, "explosion-fast");
        game.Run(3);

        // The quality changes between the two explosions, so the word's runs at the earlier
        // setting and the sun's at 3.
        SettingsManager.instance.graphicsQuality = 3;
        ShootAt(day: 0.997f, night: 0, after: 0.1, "sun-collapsing");
        sun.Explode();
        ShootAt(day: 1, night: 0, after: 0.45, "explosion-full");
        sun.isVisible = false;
        ShootAt(day: 0, night: 0, after: 1, "explosion-full-embers");

        // Sets the scales first, then lets the game run so that the sky can follow them, then
        // shoots. An effect started just before the call is as old as the wait when it is
        // pictured.
        void ShootAt(float day, float night, double after, string name)
        {
            TemporalManager.instance.UpdateScales(day, night, 0);
            game.Run(after);
            photographer.Shoot(name);
        }
    }

    private static void LookAround(TestGame game, Photographer photographer)
    {
        var viewport = ViewportManager.instance;
        // The starting rotation is kept, as the loop overwrites it and the later pictures need it
        // back.
        var level = viewport.rotation;
        (string Name, Vector3 Euler)[] looks =
            [("ahead", default), ("right", new(0, 90, 0)), ("behind", new(0, 180, 0)), ("down", new(90, 0, 0))];
        foreach (var (name, euler) in looks)
        {
            viewport.rotation = euler;
            // One step carries the new rotation into the frame that is shot.
            game.Step();
            photographer.Shoot(name);
        }

        viewport.rotation = level;
        viewport.useFastBlur = true;
        viewport.backgroundBlurScale = 1;
        game.Step();
        photographer.Shoot("veil");
        viewport.backgroundBlurScale = 0;
    }
}
