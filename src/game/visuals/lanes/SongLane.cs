/*
 * Shows the loudness of one loop. Each Update averages the samples at the playing position into
 * volumeScale and smooths its change into volumeScaleDiff, whose setter repaints and resizes the
 * fill. Apart from that, Expand and Collapse animate widthScale, which SongLaneCollection turns
 * into a position and a width. After a collapse the collection calls OnOwnerReclaim before the
 * lane goes back to the pool.
 */
using InBetween;
using LoopSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>The bar of one playing loop. Its fill widens and brightens whenever the loop grows louder.</summary>
public sealed class SongLane(SpriteRenderer fill) : PooledBehavior
{
    private readonly Between _tween = new();
    private float _lastVolumeScale;
    private float _collapseAnimationDuration;
    private float _expandAnimationDuration;
    private float _fillColorMinBrightness;
    private float _fillColorMaxBrightness;
    private float _minAlpha;
    private float _maxAlpha;
    private float _minFillWidth;
    private int _sampleSmoothingSize;
    private float _volumeScaleDiffSmoothingFactor;
    private float _volumeScaleSmoothingFactor;
    private float _volumeScaleMultiplier;
    private float _volumeScaleDiffMultiplier;

    public LoopPlayer? player { get; private set; }

    /// <summary>Its weight in the sharing out of the collection's width, in [0, 1].</summary>
    public float widthScale { get; set; }

    /// <summary>
    /// Takes effect when volumeScaleDiff is next set, which happens in each Update.
    /// </summary>
    public Color color { get; set; } = Color.White;

    public float width { get => Transform.LocalScale.X; set => Transform.LocalScale = Transform.LocalScale.SetX(value); }

    public float xPosition
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition.SetX(value);
    }

    /// <summary>The smoothed loudness of the loop where it is playing.</summary>
    public float volumeScale { get; set => field = Maths.Clamp01(value); }

    /// <summary>The smoothed change of <see cref="volumeScale"/> from frame to frame.</summary>
    public float volumeScaleDiff
    {
        get;
        set
        {
            field = value;
            // Runs even if the value is unchanged, so that a new colour or a change in the night
            // scale reaches the fill.
            UpdateColors();
            UpdateFillWidth();
        }
    }

    /// <summary>
    /// Only growing loudness counts, as a negative change is clamped to 0. With a multiplier of
    /// 100, a smoothed rise of 0.004 gives 0.4, and 0.01 or more gives 1.
    /// </summary>
    private float swell => Maths.Clamp01(volumeScaleDiff * _volumeScaleDiffMultiplier);

    public void Initialize(LoopPlayer player) => this.player = player;

    public Promise Expand() => AnimateWidthScale(1, _expandAnimationDuration);

    public Promise Collapse() => AnimateWidthScale(0, _collapseAnimationDuration);

    public void OnOwnerReclaim()
    {
        player = null;
        width = widthScale = volumeScale = 0;
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _collapseAnimationDuration = Config.Float("song.lanes.collapseAnimationDuration", 0.25f);
        _expandAnimationDuration = Config.Float("song.lanes.expandAnimationDuration", 0.25f);
        _fillColorMinBrightness = Config.Float("song.lanes.fillColorMinBrightness", 0.35f);
        _fillColorMaxBrightness = Config.Float("song.lanes.fillColorMaxBrightness", 0.85f);
        _minAlpha = Config.Float("song.lanes.minAlpha", 0.145f);
        _maxAlpha = Config.Float("song.lanes.maxAlpha", 0.25f);
        _minFillWidth = Config.Float("song.lanes.minFillWidth", 0.05f);
        _sampleSmoothingSize = Config.Int("song.lanes.sampleSmoothingSize", 100);
        _volumeScaleDiffSmoothingFactor = Config.Float("song.lanes.volumeScaleDiffSmoothingFactor", 0.15f);
        _volumeScaleSmoothingFactor = Config.Float("song.lanes.volumeScaleSmoothingFactor", 0.15f);
        _volumeScaleMultiplier = Config.Float("song.lanes.volumeScaleMultiplier", 2f);
        _volumeScaleDiffMultiplier = Config.Float("song.lanes.volumeScaleDiffMultiplier", 100f);
    }

    protected override void Update()
    {
        // The order matters: the change is measured against the last frame's loudness, which may
        // be overwritten only afterwards, or the difference would always be 0.
        UpdateVolumeScale();
        UpdateVolumeScaleDiff();
        _lastVolumeScale = volumeScale;
    }

    /// <summary>
    /// Both directions use the same tween, so a collapse takes over from an unfinished expansion at
    /// the width reached so far.
    /// </summary>
    private Promise AnimateWidthScale(float target, float duration) => _tween.KillAndReset(false)
        .Append(Tween.To(() => widthScale, value => widthScale = value, target, duration))
        .Promise();

    private void UpdateVolumeScale()
    {
        // A stopped player goes back to the pool while its lane is still collapsing.
        if (player is not { isPlaying: true } || player.loop.samples is not { Length: > 0 } samples)
        {
            // The loudness keeps its last value, so the change measured from now on is 0 and the
            // swell dies away smoothly.
            return;
        }

        // Wraps the time into the loop: 5 seconds into a loop of 4 give 1.25, hence 0.25, and with
        // 1000 samples the window starts at 250.
        var progress = Maths.Repeat((float)(player.currentTime / player.durationInSeconds), 1);
        // Held below the length, so at least one sample remains. Otherwise the upper bound in the
        // next Clamp could fall below 1, and Clamp would throw.
        var start = Math.Min((int)(progress * samples.Length), samples.Length - 1);
        // Shortened at the end of the loop: from sample 950 of 1000, a window of 100 covers only
        // 50. It holds at least one sample, so the average never divides by 0.
        var window = samples.AsSpan(start, Math.Clamp(_sampleSmoothingSize, 1, samples.Length - start));
        var sum = 0f;
        foreach (var sample in window)
        {
            // Samples swing to both sides of 0 and would cancel out if they were added with their
            // signs.
            sum += MathF.Abs(sample);
        }

        // Moves a fraction of the way to the new loudness: from 0.2, with an average of 0.3
        // doubled to 0.6 and a factor of 0.15, it reaches 0.26.
        volumeScale = float.Lerp(volumeScale, sum / window.Length * _volumeScaleMultiplier, _volumeScaleSmoothingFactor);
    }

    /// <summary>
    /// Assigning the property is what redraws the fill. A rise of 0.06 from rest gives 0.06 × 0.15
    /// = 0.009, a swell of 0.9 with the default multiplier.
    /// </summary>
    private void UpdateVolumeScaleDiff() =>
        volumeScaleDiff = float.Lerp(volumeScaleDiff, volumeScale - _lastVolumeScale, _volumeScaleDiffSmoothingFactor);

    /// <summary>
    /// The night sets the opacity and the swell sets the brightness: by default a swell of 0.9
    /// gives 0.35 + 0.5 × 0.9 = 0.8.
    /// </summary>
    private void UpdateColors() => fill.Color = color
        .SetA(Maths.Lerp(_minAlpha, _maxAlpha, TemporalManager.instance.nightScale))
        .SetBrightness(Maths.Lerp(_fillColorMinBrightness, _fillColorMaxBrightness, swell));

    /// <summary>
    /// The minimum keeps a sliver of the fill in a lane that is not growing louder.
    /// </summary>
    private void UpdateFillWidth() =>
        fill.Transform.LocalScale = fill.Transform.LocalScale.SetX(MathF.Max(swell, _minFillWidth));
}
