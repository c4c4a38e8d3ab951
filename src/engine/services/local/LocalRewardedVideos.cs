/*
 * Plays a video from the scene and reports the outcome through events. Initialize looks the player
 * up in a later frame, Show withdraws availability and runs the playback as a promise chain, and
 * Finish restores availability and raises either Rewarded or ShowFailed.
 */
namespace Corvanta.Engine;

/// <summary>
/// Rewards watching the scene's own <see cref="IVideoPlayer"/>. It tracks nobody, whatever the consent.
/// </summary>
internal sealed class LocalRewardedVideos(Stage stage) : IRewardedVideos
{
    private IVideoPlayer? _player;

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action<VideoError>? ShowFailed;

    public event Action<bool>? AvailabilityChanged;

    public bool IsAvailable
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                AvailabilityChanged?.Invoke(value);
            }
        }
    }

    public bool TrackingConsented { get; set; }

    public void Initialize(string appKey) => stage.Dispatcher.Post(() =>
    {
        _player = stage.Find<IVideoPlayer>();
        IsAvailable = _player is not null;
    });

    public void SetPaused(bool paused) => _player?.Paused = paused;

    public void Show()
    {
        if (!IsAvailable || _player is not { } player)
        {
            // Posted rather than raised here, so that the caller's Show returns before its failure
            // handler runs.
            stage.Dispatcher.Post(() => ShowFailed?.Invoke(new(1, "No video is ready")));
            return;
        }

        // Withdrawn before the first frame passes, so a second Show during playback fails with
        // code 1 instead of starting the player again.
        IsAvailable = false;
        VideoError? error = null;
        // Catch stands before the last step, so a rejected playback becomes error 3 and Finish
        // still runs. A video watched to its end leaves the error null.
        stage.Dispatcher.NextFrame()
            .Then(() => Opened?.Invoke())
            .Then(player.Play)
            .Then(watched => { error = watched ? null : new(2, "The video was closed early"); })
            .Catch(exception => error = new(3, exception.Message))
            .Then(() => Finish(error));
    }

    public void ValidateIntegration() => stage.Log.Information(
        $"Rewarded videos: player {(_player is null ? "missing" : "found")}, "
        + $"available {IsAvailable}, consent {TrackingConsented}.");

    private void Finish(VideoError? error)
    {
        // Restored before the outcome is raised, so a handler can call Show again at once.
        IsAvailable = true;
        if (error is null)
        {
            Rewarded?.Invoke();
        }
        else
        {
            ShowFailed?.Invoke(error);
        }
    }
}
