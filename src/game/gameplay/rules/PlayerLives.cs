/*
 * Keeps the number of lives and plays the end of a lost one. Initialize hands out the full set;
 * LoseLife slows the conductor's tempo to 0 while the indicator drops a life, and when both are
 * done RetryOrFail takes the life off and asks LevelManager for a retry or a failure.
 */
using ConductorSystem;
using InBetween;

namespace Corvanta;

/// <summary>The lives left in a level. Losing one runs the music down, and then retries or fails the level.</summary>
public sealed class PlayerLives : Behavior
{
    private readonly Between _gameOverTween = new();
    private LivesIndicator? _livesIndicator;
    private int _maxLives;

    public int numLivesLeft { get; private set; }

    /// <summary>In seconds.</summary>
    public float gameOverAnimationDuration { get; private set; }

    /// <summary>Gives the player all lives, and an indicator for them.</summary>
    public void Initialize()
    {
        // A second call would otherwise leave the earlier indicator attached.
        ReclaimIndicator();
        _livesIndicator = Pool.SpawnAndAttach<LivesIndicator>("Gameplay/Lives/LivesIndicator", GameObject);
        _livesIndicator.Initialize(_maxLives);
        InitializeLivesLeft(_maxLives);
    }

    public void InitializeLivesLeft(int lives)
    {
        // Lives can be set only after Initialize, which makes the indicator; without one the count
        // stays as it was.
        if (_livesIndicator is null)
        {
            LogE.Error(this, "No LivesIndicator to initialize");
            return;
        }

        numLivesLeft = lives;
        _livesIndicator.SetLives(lives);
    }

    public void ShowIndicator(bool shown) => _livesIndicator?.GameObject.SetActive(shown);

    public void LoseLife()
    {
        var clock = Conductor.instance;
        var runDown = _gameOverTween.KillAndReset(true)
            .Append(Tween.To(() => clock.tempo, value => clock.tempo = value, 0, gameOverAnimationDuration))
            .Promise();
        // The count itself drops in RetryOrFail, so the indicator is sent to one less here. With
        // no indicator only the tempo is waited for.
        Promise.All(runDown, _livesIndicator?.AnimateToLives(numLivesLeft - 1) ?? Promise.Resolved()).Then(RetryOrFail);
    }

    public void OnOwnerReclaim()
    {
        _gameOverTween.KillAndReset(true);
        ReclaimIndicator();
    }

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _maxLives = Config.Int("gameplay.gameOverMaxLives", 3);
        gameOverAnimationDuration = Config.Float("gameplay.gameOverAnimationDuration", 3f);
    }

    private void RetryOrFail()
    {
        // From 3 lives the level is retried with 2; from 1 the count reaches 0 and the level
        // fails.
        if (--numLivesLeft > 0)
        {
            LevelManager.instance.RetryCurrentLevel(numLivesLeft);
        }
        else
        {
            LevelManager.instance.FailCurrentLevel();
        }
    }

    private void ReclaimIndicator()
    {
        if (_livesIndicator is not null)
        {
            Pool.Reclaim(_livesIndicator);
            _livesIndicator = null;
        }
    }
}
