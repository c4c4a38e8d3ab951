using InBetween;
using RendererSystem;

namespace Corvanta;

/// <summary>The overlay behind which screens change. It takes the chance to free memory while nothing is seen.</summary>
/// <param name="pointerGuard">Keeps clicks from the screen that is being left.</param>
public sealed class LoadingManager(GradientRenderer backgroundRenderer, Label loadingText, CanvasGroup pointerGuard)
    : Singleton<LoadingManager>
{
    private readonly Between _backgroundAlphaTween = new(independentUpdate: true);
    private readonly Between _loadingTextAlphaTween = new(independentUpdate: true);
    private float _showDuration;
    private float _hideDuration;
    private float _textMaxAlpha;
    private float _textMinAlpha;
    private float _textPulseAnimationDelay;
    private float _textPulseAnimationDuration;
    private float _textShowHideDuration;

    /// <summary>True from <see cref="Show"/> to <see cref="Hide"/>: some change of screen is under way.</summary>
    public bool isShowing { get; private set; }

    public float backgroundAlpha
    {
        get => backgroundRenderer.alphaScale;
        set => backgroundRenderer.alphaScale = value;
    }

    public float loadingTextAlpha
    {
        get => loadingText.Alpha;
        set => loadingText.Alpha = Maths.Clamp01(value);
    }

    /// <returns>A promise that resolves when the overlay is opaque, and never if another call replaces this one.</returns>
    public Promise Show(float afterDelay)
    {
        isShowing = true;
        backgroundRenderer.GameObject.SetActive(true);

        // A hide that still waits for its text would otherwise go on to cancel this fade.
        _loadingTextAlphaTween.KillAndReset(true);
        pointerGuard.BlocksPointer = afterDelay <= 0;
        _backgroundAlphaTween.KillAndReset(true).AppendInterval(afterDelay);
        _backgroundAlphaTween.Promise().Then(() => pointerGuard.BlocksPointer = true);
        return FadeBackground(1, _showDuration).Then(() =>
        {
            FreeMemory();
            _loadingTextAlphaTween.KillAndReset(true).AppendInterval(_textPulseAnimationDelay);
            FadeText(_textMaxAlpha, _textShowHideDuration).Promise().Then(PulseText);
        });
    }

    /// <returns>A promise that resolves when the text has gone. The background fades after that.</returns>
    public Promise Hide()
    {
        isShowing = false;
        _loadingTextAlphaTween.KillAndReset(false);
        var seconds = _textShowHideDuration * (1 - Maths.Clamp01(_textMaxAlpha - loadingTextAlpha));
        return FadeText(0, seconds).Promise().Then(() =>
        {
            pointerGuard.BlocksPointer = false;
            _backgroundAlphaTween.KillAndReset(true);
            FadeBackground(0, _hideDuration).Then(() => backgroundRenderer.GameObject.SetActive(false));
        });
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _showDuration = Config.Float("loading.showDuration", 0.5f);
        _hideDuration = Config.Float("loading.hideDuration", 1f);
        _textMaxAlpha = Config.Float("loading.textMaxAlpha", 0.75f);
        _textMinAlpha = Config.Float("loading.textMinAlpha", 0.35f);
        _textPulseAnimationDelay = Config.Float("loading.textPulseAnimationDelay", 0.5f);
        _textPulseAnimationDuration = Config.Float("loading.textPulseAnimationDuration", 1f);
        _textShowHideDuration = Config.Float("loading.textShowHideDuration", 0.5f);
    }

    private Promise FadeBackground(float alpha, float seconds) => _backgroundAlphaTween
        .Append(Tween.To(() => backgroundAlpha, value => backgroundAlpha = value, alpha, seconds))
        .Promise();

    private Between FadeText(float alpha, float seconds) =>
        _loadingTextAlphaTween.Append(Tween.To(() => loadingTextAlpha, value => loadingTextAlpha = value, alpha, seconds));

    private void PulseText()
    {
        _loadingTextAlphaTween.KillAndReset(true);
        FadeText(_textMinAlpha, _textPulseAnimationDuration / 2).SetLoops(-1, LoopType.Yoyo);
    }

    private void FreeMemory()
    {
        LogMemory("Triggering resources unloading...");
        Stage.App.UnloadUnusedAssets();
        LogMemory("Resources unloaded.");
        LogMemory("Triggering garbage collection...");
        Stage.App.DoHousekeeping();
        LogMemory("Garbage collected.");
    }

    private void LogMemory(string step) =>
        LogE.Log(this, $"{step} Total memory (mb):", GC.GetTotalMemory(forceFullCollection: false) >> 20);
}
