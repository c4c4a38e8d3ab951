namespace Corvanta.Tour;

/// <summary>
/// The end of a phase with its checkpoint on the way: a planet's word collapsing to its point and bursting, and a
/// moon's sun shrinking and bursting, at the first quality and at the third, whose explosion is fuller.
/// </summary>
internal sealed class ClimaxChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        ShowEnd(photographer, "planet.kestrel", "planet", [("approach", 0.93f), ("collapse", 0.948f), ("point", 0.985f)]);
        ShowEnd(photographer, "moon.marisol.1", "moon", [("approach", 0.95f), ("sun-end", 0.998f)]);
    }

    /// <summary>The end of the first phase with notes, and the burst into the second.</summary>
    /// <param name="moments">Pictures by the phase's progress, which is also the night or the day.</param>
    private static void ShowEnd(Photographer photographer, string id, string name, (string Name, float Progress)[] moments)
    {
        foreach (var quality in new[] { 1, 3 })
        {
            using var game = photographer.NewGame().StartLevel(id);
            ScriptedPlayer.Join(game);
            SettingsManager.instance.graphicsQuality = quality;

            // A blind phase is played twice, and the sky object bursts only at the end of the second time.
            var state = game.RunToPhase(1).Gameplay.currentPhaseState;
            var pass = state == SinglePlayerGameplay.PhaseState.BlindTraining ? 1 : 0;
            foreach (var (moment, progress) in moments)
            {
                game.RunToPhase(1, progress, pass);
                photographer.Shoot($"{name}-{quality}-{moment}");
            }

            game.RunToPhase(2).Run(0.1);
            photographer.Shoot($"{name}-{quality}-burst");
            game.Run(0.25);
            photographer.Shoot($"{name}-{quality}-burst-spread");
        }
    }
}
