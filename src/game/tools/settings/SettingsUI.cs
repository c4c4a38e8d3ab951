/*
 * Passes settings both ways between the window's controls and SettingsManager. A moved slider sets
 * a property of the manager, which applies and stores the value and raises an event; the handler
 * here then writes the value back to slider and label. Changes made elsewhere arrive by the same
 * events. Changes of screen decide which of the two buttons can be seen.
 */
using PrivacySystem;
using UserInterface_Old;
using static Corvanta.ScreenManager;

namespace Corvanta;

/// <summary>A slider of the settings window, and the label that shows its value.</summary>
public sealed record SettingsSlider(Slider slider, Label valueLabel);

/// <summary>Ties the controls of the settings window to the settings.</summary>
public sealed class SettingsUI(
    SettingsSlider audioLatency, SettingsSlider graphicsQuality, Button calibrationButton, Button privacySettingsButton)
    : Behavior
{
    public const string Template = "Settings/SettingsUI";

    private static SettingsManager Settings => SettingsManager.instance;

    private static bool IsBetweenLevels => ScreenManager.instance.current is Screen.Map or Screen.Path;

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        audioLatency.slider.Changed += seconds => Settings.audioLatency = seconds;
        graphicsQuality.slider.Changed += quality => Settings.graphicsQuality = (int)quality;
        // Of the two overloads, the one without parameters fits Action, so the block opens
        // collapsible.
        calibrationButton.Clicked += () => LeaveFor(Settings.ShowCalibrationUI);
        privacySettingsButton.Clicked += () => LeaveFor(ShowConsentPrompt);

        ScreenManager.instance.OnScreenChanged += (_, _) => UpdateButtons();
        Settings.OnAudioLatencyChanged += UpdateAudioLatencySlider;
        Settings.OnGraphicsQualityChanged += UpdateGraphicsQualitySlider;
        // The events tell only of later changes, so the first state is filled in by hand.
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
        // Set silently, so that showing a value is not taken for a move of the slider, which would
        // set the manager again.
        audioLatency.slider.SetSilently(Settings.audioLatency);
        // Seconds become whole milliseconds: 0.03 reads "30ms".
        audioLatency.valueLabel.Text = $"{Settings.audioLatency * 1000:0.}ms";
    }

    private void UpdateGraphicsQualitySlider()
    {
        graphicsQuality.slider.SetSilently(Settings.graphicsQuality);
        // The manager's setter also lets through 0 and values above 3; for those the label keeps
        // its last text.
        if (Settings.graphicsQuality is >= 1 and <= 3)
        {
            graphicsQuality.valueLabel.Text = $"{Settings.graphicsQuality}";
        }
    }

    /// <summary>The prompt may be waiting behind this very window.</summary>
    private static void ShowConsentPrompt()
    {
        // If it is already up, the closing of the window in LeaveFor is enough to uncover it.
        if (!PrivacyManager.instance.consentPromptVisible)
        {
            PrivacyManager.instance.ShowConsentPrompt();
        }
    }

    private void UpdateButtons()
    {
        // Calibration stops and retunes the beat clock, which would ruin a paused level.
        calibrationButton.GameObject.SetActive(IsBetweenLevels);
        UpdatePrivacySettingsButton();
    }

    private void UpdatePrivacySettingsButton() =>
        privacySettingsButton.GameObject.SetActive(IsBetweenLevels && !PrivacyManager.instance.autoConsentEnabled);
}
