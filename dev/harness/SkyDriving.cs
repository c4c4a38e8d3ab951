using ColorSystem;
using ConductorSystem;
using FootageSystem;
using ViewportSystem;

namespace Corvanta.Harness;

/// <summary>The sky on its own, with no song under it.</summary>
public static class SkyDriving
{
    /// <summary>Loads the sky and a camera that stands where a level puts it, with the beat clock stopped on a beat.</summary>
    public static TestGame LoadSky(this TestGame game)
    {
        game.Load(scene =>
        {
            GameViewportManager.Build(scene);
            VisualsScene.Build(scene);
            scene.Add(new FootageManager());
            scene.Add(new SettingsManager());
        });
        Conductor.instance.SetNewTempo(2);
        ViewportManager.instance.position = new(0, 1.58f, -4.75f);
        ViewportManager.instance.rotation = new(4.37f, 0, 0);
        return game;
    }

    public static void SetTheme(this TestGame game, Color first, Color second) =>
        (ColorManager.instance.primaryColor1, ColorManager.instance.primaryColor2) = (first, second);
}
