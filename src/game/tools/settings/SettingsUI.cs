using PrivacySystem;
using UserInterface_Old;
using static Corvanta.ScreenManager;

namespace Corvanta;

/// <summary>A slider of the settings window, and the label that shows its value.</summary>
public sealed record SettingsSlider(Slider slider, Label valueLabel);

/// <summary>Ties the controls of the settings window to the settings.</summary>
public sealed class SettingsUI(
    SettingsSlider audioLatency, SettingsSlider graphicsQuality, Button calibrationButton, Button privacySettingsButton) : Behavior
{
    public const string Template = "Settings/SettingsUI";

    private static SettingsManager Settings => SettingsManager.instance;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        audioLatency.slider.Changed += seconds => Settings.audioLatency = seconds;
        graphicsQuality.slider.Changed += quality => Settings.graphicsQuality = (int)quality;
        calibrationButton.Clicked += () => LeaveFor(Settings.ShowCalibrationUI);
        privacySettingsButton.Clicked += () => LeaveFor(() => PrivacyManager.instance.ShowConsentPrompt());

        ScreenManager.instance.OnScreenChanged += (_, _) => UpdateButtons();
        Settings.OnAudioLatencyChanged += UpdateAudioLatencySlider;
        Settings.OnGraphicsQualityChanged += UpdateGraphicsQualitySlider;
        UpdateButtons();
        UpdateAudioLatencySlider();
        UpdateGraphicsQualitySlider();
    }

    private static void LeaveFor(Action showBlock)
    {
        showBlock();
        UIManager.instance.CloseUI();
    }

    private void UpdateAudioLatencySlider()
    {
        audioLatency.slider.SetSilently(Settings.audioLatency);
        audioLatency.valueLabel.Text = $"{Settings.audioLatency * 1000:0.}ms";
    }

    private void UpdateGraphicsQualitySlider()
    {
        graphicsQuality.slider.SetSilently(Settings.graphicsQuality);
        if (Settings.graphicsQuality is >= 1 and <= 3)
        {
            graphicsQuality.valueLabel.Text = $"{Settings.graphicsQuality}";
        }
    }

    /// <summary>Both buttons open a block, and calibration takes over the beat clock: neither may happen in a level.</summary>
    private void UpdateButtons()
    {
        var betweenLevels = ScreenManager.instance.current is Screen.Map or Screen.Path;
        calibrationButton.GameObject.SetActive(betweenLevels);
        privacySettingsButton.GameObject.SetActive(betweenLevels && !PrivacyManager.instance.autoConsentEnabled);
    }
}
