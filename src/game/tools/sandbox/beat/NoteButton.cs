/*
 * Checks the beat clock at each Update and plays the cell once when its step has come round since
 * _lastPlayedBeat. Every step runs the size tween, and the overlay flashes only if the cell is on.
 * ChannelUI sets the interval and offset after spawning. Clicking toggles layer between 0 and 1,
 * and isOn follows from it.
 */
using ConductorSystem;
using InBetween;
using UserInterface_Old;

namespace Corvanta;

/// <summary>A step cell. It pulses at its place in the cycle, and flashes there too while it is on.</summary>
public sealed class NoteButton(
    UIButton button, CanvasGroup canvasGroup, Image image, Image overlayImage, RectTransform rectTransform) : PooledBehavior
{
    private readonly Between _overlayVisibilityTween = new();
    private readonly Between _sizeTween = new();
    /// <summary>
    /// Steps at or before this beat count as played.
    /// </summary>
    private double _lastPlayedBeat;
    private float _flashDuration;
    private float _offAlpha;
    private float _playDuration;
    private float _playSizeScale;

    public float playIntervalInBeats { get; set; }

    public float playOffsetInBeats { get; set; }

    public bool isOn => layer > 0;

    public int layer
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            canvasGroup.Alpha = isOn ? 1 : _offAlpha;
            // Moves the mark to now, so that a step from before the change is not played late.
            _lastPlayedBeat = Conductor.instance.beat;
        }
    }

    public Color color { get => image.Color; set => image.Color = value; }

    public float overlayVisibility { get => overlayImage.Alpha; set => overlayImage.Alpha = Maths.Clamp01(value); }

    /// <summary>The scale of its width. Its height changes by the same length.</summary>
    public float sizeScale
    {
        get => Transform.LocalScale.X;
        set
        {
            var rect = rectTransform.Rect;
            // At 100 by 50, a value of 0.97 takes 3 off the width, and the height's scale becomes
            // 1 - 0.03 * 2 = 0.94, also 3 less. An empty rect uses a ratio of 1, which avoids
            // dividing by a height of 0.
            Transform.LocalScale = new(value, 1 - (1 - value) * (rect.IsEmpty ? 1 : rect.Width / rect.Height), 1);
        }
    }

    public void OnButtonClicked() => layer = isOn ? 0 : 1;

    public void Play() => _sizeTween.KillAndReset(true).Append(SizeTo(_playSizeScale)).Append(SizeTo(1));

    public void Flash() =>
        _overlayVisibilityTween.KillAndReset(true).Append(OverlayTo(1).SetEase(Ease.OutExpo)).Append(OverlayTo(0));

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Must come before layer is set, because that setter reads _offAlpha.
        ApplyConfig();
        button.callback = OnButtonClicked;
        layer = 0;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _flashDuration = Config.Float("noteButton.flashDuration", 0.25f);
        _offAlpha = Config.Float("noteButton.offAlpha", 0.5f);
        _playDuration = Config.Float("noteButton.playDuration", 0.25f);
        _playSizeScale = Config.Float("noteButton.playSizeScale", 0.97f);
    }

    /// <summary>
    /// Steps that passed while the cell was disabled are skipped, not played on its return.
    /// </summary>
    protected override void OnEnable() => _lastPlayedBeat = Conductor.instance.beat;

    protected override void OnReclaim()
    {
        base.OnReclaim();
        _lastPlayedBeat = 0;
    }

    protected override void Update()
    {
        var beat = Conductor.instance.beat;
        // With an interval of 2 and an offset of 0.25, beat 4.3 has its latest step at 4 + 0.25 =
        // 4.25, so the cell plays if the mark is below that. An interval of 0 means no cycle, and
        // nothing plays.
        if (playIntervalInBeats == 0
            || _lastPlayedBeat >= MathE.NearestMod(beat - playOffsetInBeats, playIntervalInBeats, -1) + playOffsetInBeats)
        {
            return;
        }

        // Marks the current beat, not the step's, so several steps passed in one long frame play
        // once.
        _lastPlayedBeat = beat;
        Play();
        if (isOn)
        {
            Flash();
        }
    }

    private Tween SizeTo(float end) => Tween.To(() => sizeScale, value => sizeScale = value, end, _playDuration / 2);

    private Tween OverlayTo(float end) =>
        Tween.To(() => overlayVisibility, value => overlayVisibility = value, end, _flashDuration / 2);
}
