using UserInterface_Old;

namespace Corvanta.Harness;

/// <summary>Uses the settings window and the calibration screen, by clicks and drags.</summary>
public static class SettingsDriving
{
    extension(TestGame game)
    {
        /// <summary>By the main menu or, in a level, the pause window.</summary>
        public TestGame OpenSettings()
        {
            game.ClickOn(UIMenuButtonManager.instance.button).Run(0.5);
            return game.ClickOn("Menu_Settings");
        }

        public TestGame OpenCalibration() => game.OpenSettings().ClickOn("Settings_Calibrate").RunToBlock(CalibrationUIBlock.Template);

        /// <summary>From the check view, goes to the battery and drags it up by some pixels.</summary>
        public TestGame AdjustLatency(float pixels)
        {
            game.ClickOn("Calibration_Adjust").Run(0.5);
            var battery = game.Stage.FindAll<Image>().Single(image => image.GameObject.Name == "Battery").OnScreen();
            game.Drag(battery, battery + new Vector2(0, pixels)).Run(1.6);
            return game;
        }
    }
}
