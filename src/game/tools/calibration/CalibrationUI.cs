/*
 * Runs the calibration screen between the moment its block expands and the moment it collapses or
 * is removed. Opening restarts the shared Conductor at the calibration tempo, copies the saved
 * latency into the battery and starts the drum loop once it is loaded. While open, Update scales
 * the pulser from the latency being tried, and ChangeMode swaps the check and battery views.
 * Closing undoes this in order and writes the latency back to the settings. The visibility state
 * guards both ends.
 */
using ConductorSystem;
using LoopSystem;
using ResourceSystem;
using ThrumSystem;

namespace Corvanta;

/// <summary>
/// Lets the player find their audio latency. A drum plays with no allowance for it, while the pulser of the check view
/// and the flash of the battery are held back by the latency being tried. Closing stores that latency.
/// </summary>
public sealed class CalibrationUI(
    CalibrationView checkView, Transform checkPulser, CalibrationView batteryView, CalibrationBattery battery) : Behavior
{
    /// <summary>
    /// Null until the load started in AwakeBehavior finishes, which may be before or after the
    /// screen opens.
    /// </summary>
    private LoopResource? _calibrationLoop;
    private string _calibrationDrumLoopId = "";
    private float _calibrationTempo;
    private float _pulserThrumRange;
    private float _modeChangeAnimationDuration;

    public delegate void HideCalibrationUI();

    public event HideCalibrationUI? OnHideCalibrationUI;

    public enum VisibilityState
    {
        Hidden,
        Visible,
    }

    public enum Mode
    {
        Check,
        Adjust,
    }

    public VisibilityState visibilityState { get; private set; }

    public Mode mode { get; private set; }

    /// <summary>The latency being tried, in seconds.</summary>
    public float mutableAudioLatency { get => battery.latency; set => battery.latency = value; }

    public float checkVisibility => checkView.visibility;

    public float batteryVisibility => batteryView.visibility;

    private static Conductor Clock => Conductor.instance;

    public void OnOwnerWillExpand()
    {
        Clock.tempo = _calibrationTempo;
        // The battery holds the only working copy of the latency, so it is filled from the
        // settings before the battery opens.
        mutableAudioLatency = SettingsManager.instance.audioLatency;
        Clock.audioLatency = 0;
        Clock.Restart();
        visibilityState = VisibilityState.Visible;
        PlayLoopIfVisible();
        battery.Open(this);
    }

    public void OnOwnerWillCollapse() => OnOwnerWillRemove();

    public void OnOwnerWillRemove()
    {
        // A block that was collapsed first has closed already. By now the clock and the setting are someone else's.
        if (visibilityState == VisibilityState.Hidden)
        {
            return;
        }

        // Set before the rest of the closing, so that a later removal returns early and a loop
        // that finishes loading from now on stays silent.
        visibilityState = VisibilityState.Hidden;
        battery.Close();
        ChangeMode(Mode.Check);
        Clock.Stop();
        LoopManager.instance.StopNow(_calibrationDrumLoopId);
        // Waves still on screen listen to this event and return themselves to the pool.
        TriggerOnHideCalibrationUI();
        SettingsManager.instance.audioLatency = mutableAudioLatency;
    }

    public void OnAdjustClicked() => ChangeMode(Mode.Adjust);

    public void ChangeMode(Mode newMode)
    {
        mode = newMode;
        checkView.FadeTo(mode == Mode.Check ? 1 : 0, _modeChangeAnimationDuration);
        batteryView.FadeTo(mode == Mode.Adjust ? 1 : 0, _modeChangeAnimationDuration);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Supplies the loop id, tempo and fade time that the lines below and later calls use.
        ApplyConfig();
        (checkView.visibility, batteryView.visibility) = (1, 0);
        Clock.tempo = _calibrationTempo;
        ResourceManager.instance.Load<LoopResource>(_calibrationDrumLoopId).Then(loop =>
        {
            _calibrationLoop = loop;
            // Covers a load that ends after opening; OnOwnerWillExpand covers one that ended
            // before.
            PlayLoopIfVisible();
        }).Catch(error => LogE.Error(this, error.Message));
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _calibrationDrumLoopId = Config.String("settings.calibration.calibrationDrumpLoop", "loop.Drums.calibration");
        _calibrationTempo = Config.Float("settings.calibration.calibrationTempo", 0.9f);
        _pulserThrumRange = Config.Float("settings.calibration.pulserThrumRange", 0.5f);
        _modeChangeAnimationDuration = Config.Float("settings.calibration.modeChangeAnimationDuration", 0.5f);
    }

    protected override void Update()
    {
        // Tempo is in beats per second, so this turns seconds into beats: 0.1 s at 0.9 gives 0.09
        // beats. With the default range, intensity 0 draws the pulser at half size and 1 at full
        // size.
        var intensity = ThrumManager.instance.Intensity(mutableAudioLatency * Clock.tempo);
        checkPulser.LocalScale = new(Maths.Lerp(_pulserThrumRange, 1, intensity));
    }

    private void TriggerOnHideCalibrationUI() => OnHideCalibrationUI?.Invoke();

    private void PlayLoopIfVisible()
    {
        if (_calibrationLoop is { } loop && visibilityState == VisibilityState.Visible)
        {
            LoopManager.instance.PlayNow(loop, 0);
        }
    }
}
