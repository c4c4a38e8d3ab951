using ConductorSystem;
using UserInterface;
using VariantSystem;
using ViewportSystem;
using Windows = UserInterface_Old.UIManager;

namespace Corvanta;

/// <summary>Owns the audio latency and the graphics quality: it applies each at once, stores it and announces it.</summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    private const string DetailTest = "lod";
    private const int FullQuality = 3;

    private CalibrationUIBlock? _calibrationUIBlock;

    public delegate void AudioLatencyChanged();

    public delegate void GraphicsQualityChanged();

    public event AudioLatencyChanged? OnAudioLatencyChanged;

    public event GraphicsQualityChanged? OnGraphicsQualityChanged;

    /// <summary>How far ahead of the picture sounds are played, in seconds.</summary>
    public float audioLatency
    {
        get;
        set
        {
            field = value;
            UpdateAudioLatency();
            UpdateUserData();
            OnAudioLatencyChanged?.Invoke();
        }
    }

    /// <summary>From 1, the lightest, to 3.</summary>
    public int graphicsQuality
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            UpdateGraphicsQuality();
            UpdateUserData();
            OnGraphicsQualityChanged?.Invoke();
        }
    }

    /// <summary>Closes calibration first, which would otherwise store its latency over the one set here.</summary>
    public void ShowUI()
    {
        HideCalibrationUI();
        Windows.instance.CreateAndShowWindow(SettingsUI.Template);
    }

    public void ShowCalibrationUI() => ShowCalibrationUI(collapsible: true);

    public void ShowCalibrationUI(bool collapsible)
    {
        if (_calibrationUIBlock is null)
        {
            _calibrationUIBlock = UIBlock.SpawnAndShow<CalibrationUIBlock>(
                CalibrationUIBlock.Template, UIBlock.State.Expanded, modal: false, collapsible);
            ScreenManager.instance.OnScreenChanged += OnScreenChanged;
        }
    }

    public void HideCalibrationUI()
    {
        if (_calibrationUIBlock is { } block)
        {
            _calibrationUIBlock = null;
            ScreenManager.instance.OnScreenChanged -= OnScreenChanged;
            block.HideAndRemove(animated: true);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        var stored = SettingsUserData.Get();
        audioLatency = stored.audioLatency;
        graphicsQuality = stored.graphicsQuality;
    }

    private void OnScreenChanged(ScreenManager.Screen current, ScreenManager.Screen previous) => HideCalibrationUI();

    private void UpdateAudioLatency() => Conductor.instance.audioLatency = audioLatency;

    private void UpdateGraphicsQuality()
    {
        if (graphicsQuality >= FullQuality)
        {
            VariantManager.instance.StopTest(DetailTest);
        }
        else
        {
            VariantManager.instance.SetVariant(DetailTest, graphicsQuality == 2 ? "3" : "7");
        }

        // A scene that shows only a part of the game may have no camera rig.
        Stage.Find<ViewportManager>()?.useFastBlur = graphicsQuality < FullQuality;
    }

    private void UpdateUserData()
    {
        var stored = SettingsUserData.Get();
        (stored.audioLatency, stored.graphicsQuality) = (audioLatency, graphicsQuality);
        stored.Save();
    }
}
