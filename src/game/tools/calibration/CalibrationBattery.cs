/*
 * Spawns the waves of the adjust view in time with the music and holds the latency being tried.
 * Open and Close switch it on and off through _openScreen and the drag's Enabled. While it is
 * open, Update sends off one wave per beat, early enough to reach the middle on that beat.
 * Dragging adds seconds to latency, whose setter moves the mark and updates the readout.
 */
using ConductorSystem;

namespace Corvanta;

/// <summary>
/// The adjust view's column. Its height is time: a wave crosses the middle on every beat, and the mark above the middle
/// stands for the latency being tried.
/// </summary>
public sealed class CalibrationBattery(
    GameObject waveContainer, Transform latencyBarContainer, CalibrationReadout readout, CalibrationDrag drag) : Behavior
{
    private CalibrationUI? _openScreen;
    /// <summary>
    /// The whole beat that the last wave was meant for, not the moment at which it was spawned.
    /// </summary>
    private float _prevSpawnedBeat;
    private bool _waveColorToggle;
    private float _batterySizeInUnits;
    private float _maxAudioLatency;
    private Color _waveColor1;
    private Color _waveColor2;

    /// <summary>In seconds.</summary>
    public float latency
    {
        get;
        set
        {
            field = value;
            // With the default settings 0.24 of 0.48 seconds puts the mark at 0.245, halfway up
            // the upper half. The setter does not limit the value; the drag handler does.
            latencyBarContainer.LocalPosition = new(0, Maths.Lerp(0, _batterySizeInUnits / 2, value / _maxAudioLatency), 0);
            readout.ShowLatency(value);
        }
    }

    public void Open(CalibrationUI screen)
    {
        (_openScreen, drag.Enabled) = (screen, true);
        readout.ShowDragTutorial();
    }

    /// <summary>
    /// Forgetting the last beat lets the next opening start afresh, even if the beat count has
    /// meanwhile begun again lower.
    /// </summary>
    public void Close() => (_openScreen, drag.Enabled, _prevSpawnedBeat) = (null, false, 0);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        drag.OnDragged += seconds =>
        {
            latency = Math.Clamp(latency + seconds, 0, _maxAudioLatency);
            readout.HideDragTutorial();
        };
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _batterySizeInUnits = Config.Float("settings.calibration.batterySizeInUnits", 0.98f);
        _maxAudioLatency = Config.Float("settings.calibration.maxAudioLatency", 0.48f);
        _waveColor1 = Config.Color("settings.calibration.waveColor1", "#00C5FBFF");
        _waveColor2 = Config.Color("settings.calibration.waveColor2", "#5BD9BFFF");
    }

    protected override void Update()
    {
        var beat = (float)Conductor.instance.beat;
        var halfLengthInBeats = _maxAudioLatency * Conductor.instance.tempo;
        // At 2 beats a second half the column is 0.96 beats. After the wave for beat 4, the next
        // is due once the beat passes 4.04.
        if (_openScreen is not { } screen || beat <= _prevSpawnedBeat + 1 - halfLengthInBeats)
        {
            return;
        }

        // Rounding absorbs a late frame: 4.1 + 0.96 still gives beat 5. It is recorded even when
        // no wave is spawned, so a view shown again waits for the next wave's proper start.
        _prevSpawnedBeat = MathF.Round(beat + halfLengthInBeats);
        _waveColorToggle = !_waveColorToggle;
        if (waveContainer.ActiveInHierarchy)
        {
            // Behind the check view a wave would not run, and so would never go back to the pool.
            SpawnWave(screen);
        }
    }

    private void SpawnWave(CalibrationUI screen)
    {
        Pool.SpawnAndAttach<CalibrationWave>(CalibrationWave.Template, waveContainer).Initialize(screen, new(
            waveColor: _waveColorToggle ? _waveColor1 : _waveColor2,
            audioLatency: latency,
            maxWaveHeightInUnits: _batterySizeInUnits,
            maxWaveHeightInSeconds: 2 * _maxAudioLatency));
    }
}
