using ConductorSystem;
using InBetween;

namespace Corvanta;

/// <summary>
/// One beat sweeping up the battery. Its back runs on to the top; its front stops at the latency mark and flashes there.
/// </summary>
public sealed class CalibrationWave(Graphic wavefront, Graphic waveback) : PooledBehavior
{
    public const string Template = "Settings/Calibration/CalibrationWave";

    private readonly Between _flashTween = new();
    private CalibrationUI? _calibrationUI;
    private Settings _settings;
    private int _beat;
    private float _flashInDuration;
    private float _flashOutDuration;

    /// <param name="audioLatency">In seconds.</param>
    public readonly record struct Settings(
        Color waveColor, float audioLatency, float maxWaveHeightInUnits, float maxWaveHeightInSeconds);

    /// <summary>How brightly the front is lit, from 0 to 1.</summary>
    public float flashTweenPosition { get => wavefront.Alpha; set => wavefront.Alpha = Maths.Clamp01(value); }

    private float lengthInBeats => _settings.maxWaveHeightInSeconds * Conductor.instance.tempo;

    /// <summary>From 0 at the bottom to 1 at the top; one half on the wave's beat.</summary>
    private float progress => Maths.Clamp01((float)(Conductor.instance.beat - _beat) / lengthInBeats + 0.5f);

    public void Initialize(CalibrationUI calibrationUI, Settings settings)
    {
        (_calibrationUI, _settings) = (calibrationUI, settings);
        (waveback.Color, wavefront.Color) = (settings.waveColor.SetA(0.1f), settings.waveColor.SetA(0));
        _beat = (int)MathF.Round((float)Conductor.instance.beat + lengthInBeats / 2);
        calibrationUI.OnHideCalibrationUI += ReturnToPool;
        StartFlash();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _flashInDuration = Config.Float("settings.calibrationwave.flashInDuration", 0.01f);
        _flashOutDuration = Config.Float("settings.calibrationwave.flashOutDuration", 1f);
    }

    protected override void Update()
    {
        var mark = _settings.audioLatency / _settings.maxWaveHeightInSeconds + 0.5f;
        Fill(waveback, progress);
        Fill(wavefront, MathF.Min(progress, mark));
        if (progress >= 1)
        {
            ReturnToPool();
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        _flashTween.KillAndReset(false);
        flashTweenPosition = 0;
        Fill(waveback, 0);
        Fill(wavefront, 0);
        _calibrationUI?.OnHideCalibrationUI -= ReturnToPool;
    }

    private void StartFlash()
    {
        var untilBeat = Maths.Clamp01(0.5f - progress) * _settings.maxWaveHeightInSeconds;

        // The tween is about to be advanced by this frame's time, which lies behind us: it would flash a frame early.
        var wait = untilBeat + _settings.audioLatency - _flashInDuration + Time.Delta;
        _flashTween.KillAndReset(true)
            .AppendInterval(MathF.Max(0, wait))
            .Append(FlashTo(1, _flashInDuration))
            .Append(FlashTo(0, _flashOutDuration).SetEase(Ease.OutExpo));
    }

    private Tween FlashTo(float target, float seconds) =>
        Tween.To(() => flashTweenPosition, value => flashTweenPosition = value, target, seconds);

    private void Fill(Graphic part, float share)
    {
        var fullHeight = _settings.maxWaveHeightInUnits;
        part.Transform.LocalScale = new(1, share * fullHeight, 1);
        part.Transform.LocalPosition = new(0, (share - 1) * fullHeight / 2, 0);
    }

    private void ReturnToPool() => Pool.Reclaim(this);
}
