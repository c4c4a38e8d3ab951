using InBetween;

namespace Corvanta;

/// <summary>The row of lives that comes up at a game over, to show one of them draining away.</summary>
public sealed class LivesIndicator(CanvasGroup indicatorCanvas, RectTransform[] fills, HeartRow[] rows) : PooledBehavior
{
    /// <summary>Of a full bar, in canvas units.</summary>
    public const float Width = 100;

    private readonly Between _loseLifeTween = new();
    private int _numLives = 3;
    private float _gameOverAnimationDuration;
    private float _lifeLossAnimationDuration;

    public float fillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            foreach (var fill in fills)
            {
                fill.SizeDelta = fill.SizeDelta.SetX(field * Width);
                fill.GameObject.SetActive(field > 0); // A rectangle with no width would take that of its content.
            }
        }
    }

    public float backgroundGroupAlpha
    {
        get => indicatorCanvas.Alpha;
        set => indicatorCanvas.Alpha = value;
    }

    public void Initialize(int numLives)
    {
        _numLives = numLives;
        backgroundGroupAlpha = 0;
        foreach (var row in rows)
        {
            row.Show(numLives);
        }
    }

    public void SetLives(int livesLeft)
    {
        _loseLifeTween.KillAndReset(false);
        backgroundGroupAlpha = 0;
        fillAmount = FillFor(livesLeft);
    }

    /// <summary>Fades the bar in, then moves its fill. The promise resolves when the fill has arrived.</summary>
    public Promise AnimateToLives(int livesLeft) => _loseLifeTween.KillAndReset(false)
        .Append(Tween.To(() => backgroundGroupAlpha, value => backgroundGroupAlpha = value, 1, _gameOverAnimationDuration)
            .SetEase(Ease.InExpo))
        .Append(Tween.To(() => fillAmount, value => fillAmount = value, FillFor(livesLeft), _lifeLossAnimationDuration)
            .SetEase(Ease.InOutCubic))
        .Promise();

    protected override void OnSpawn() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _gameOverAnimationDuration = Config.Float("gameplay.gameOverAnimationDuration", 3f);
        _lifeLossAnimationDuration = Config.Float("gameplay.lifeLossAnimationDuration", 2f);
    }

    protected override void OnReclaim() => _loseLifeTween.KillAndReset(false);

    private float FillFor(int lives) => (float)lives / _numLives;
}
