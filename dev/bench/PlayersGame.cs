using Corvanta.Desktop;

namespace Corvanta.Bench;

internal static class PlayersGame
{
    /// <summary>The game on Home, with its memory and its background work arranged as the executable arranges them.</summary>
    public static TestGame Start(int quality, GlRenderer? renderer = null)
    {
        LowPriorityThread.FramesFillEveryCore = renderer?.DrawsInSoftware ?? false;
        var game = new TestGame();
        Task.WaitAll(HeadStart.Begin(), HeadStart.AfterFirstFrame(game.Stage.Dispatcher));
        game.Stage.App.Housekeeping += () => renderer?.CompileAll();
        game.Stage.App.Housekeeping += Garbage.Collect;
        game.Stage.Audio.Clips.DecodesInBackground = true;
        game.Stage.Audio.Clips.DecodesBehindTheFrames = false; // As after the first frame.
        game.Load();
        SettingsManager.instance.graphicsQuality = quality;
        ScriptedPlayer.Join(game);
        return game;
    }

    /// <summary>Goes from the path into a level, giving its music the time to decode that the flight gives on a real clock.</summary>
    public static TestGame FlyTo(this TestGame game, string id)
    {
        LevelManager.instance.OpenLevel(game.Node(id).planetResource, default, staminaCost: 0);
        game.RunUntil(() => PreflightManager.instance.loadingComplete);
        game.Step(); // The decoders start with the next frame.
        while (game.Stage.Audio.Clips.IsDecoding)
        {
            Thread.Sleep(1);
        }

        game.RunUntil(() => game.Screen == ScreenManager.Screen.Level);
        return game;
    }
}
