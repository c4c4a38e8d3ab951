/*
 * Opens the settings window, then the calibration screen by two routes, in one game. The
 * calibration pictures are timed against the beat clock rather than by a fixed wait, so they catch
 * the same moment of a beat in each run.
 */
using ConductorSystem;

namespace Corvanta.Tour;

/// <summary>The settings window, and both views of the calibration screen.</summary>
internal sealed class SettingsChapter : Chapter
{
    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load().OpenPath();
        game.OpenSettings().Run(0.65);
        photographer.Shoot("window");

        game.ClickOn("Settings_Calibrate").RunToBlock(CalibrationUIBlock.Template);
        RunToSecondsAfterBeat(0.04);
        photographer.Shoot("calibration-check");

        game.AdjustLatency(0);
        RunToSecondsAfterBeat(0.2);
        photographer.Shoot("calibration-hint");

        game.ClickOn("Calibration_Done").Run(JourneyDriving.Animation);
        game.OpenCalibration().AdjustLatency(180);
        RunToSecondsAfterBeat(0.2);
        photographer.Shoot("calibration-flash");

        game.Press(Key.Escape).Run(JourneyDriving.Animation);
        photographer.Shoot("calibration-aside");

        void RunToSecondsAfterBeat(double seconds)
        {
            var clock = Conductor.instance;
            // The next whole beat, plus the delay turned into beats. At beat 10.3 and a tempo of 2
            // beats a second, 0.04 seconds gives 11.08.
            var beat = Math.Ceiling(clock.beat) + seconds * clock.tempo;
            game.RunUntil(() => clock.beat >= beat);
        }
    }
}
