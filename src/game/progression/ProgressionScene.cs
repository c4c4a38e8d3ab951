/*
 * Puts the flow and level managers on two child objects, then lets each screen's builder add to
 * the same scene.
 */
namespace Corvanta;

/// <summary>The screens, and the managers that lead from one to the next.</summary>
public static class ProgressionScene
{
    public static void Build(GameObject scene)
    {
        var flow = scene.AddChild("Flow");
        flow.Add(new GameManager());
        flow.Add(new ScreenManager());
        flow.Add(new MenuManager());
        flow.Add(new SettingsManager());
        flow.Add(new JukeboxManager());

        var level = scene.AddChild("Level");
        // The inner Add runs first, so the monitor already sits on this object when the manager
        // receives it.
        level.Add(new LevelManager(level.Add(new FPSMonitor())));
        HomeScene.Build(scene);
        PathScene.Build(scene);
        MapScene.Build(scene);
        PreflightScene.Build(scene);
        LoadingScene.Build(scene);
    }
}
