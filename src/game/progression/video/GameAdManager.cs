/*
 * Stands between the game and the ad network: it forwards requests to the network and raises the
 * network's events again as its own. AwakeBehavior attaches the handlers first and then passes on
 * the present consent, which later changes follow through the same method. An opened video pauses
 * the game's audio, and its closing or failure lifts that pause. The handlers change the audio
 * before they raise the event, so subscribers find it already in its new state.
 */
using AdSystem;
using PrivacySystem;

namespace Corvanta;

/// <summary>
/// The game's front of the rewarded-video service. It passes the consent on, and silences the game during a video.
/// </summary>
public sealed class GameAdManager : Singleton<GameAdManager>
{
    private const string AppKeySetting = "CORVANTA_AD_KEY";

    /// <summary>
    /// True from the opening of a video until it closes or fails. It tells a failure after opening
    /// from one before it.
    /// </summary>
    private bool _isVideoOpen;

    public event RewardedVideoOpened? OnRewardedVideoOpened;

    /// <inheritdoc cref="IAdManager.OnRewardedVideoClosed"/>
    public event RewardedVideoClosed? OnRewardedVideoClosed;

    /// <inheritdoc cref="IAdManager.OnRewardedVideoShowFailed"/>
    public event RewardedVideoShowFailed? OnRewardedVideoShowFailed;

    public event RewardedVideoAvailabilityChanged? OnRewardedVideoAvailabilityChanged;

    /// <summary>
    /// The network is chosen and initialized on first use and then kept, so Initialize is called
    /// from here once, whichever member asks first.
    /// </summary>
    private IAdManager adManager => field ??= SelectAdMediationNetwork();

    /// <summary>
    /// Only makes the request; how it went is reported through the events.
    /// </summary>
    public void ShowRewardedVideo()
    {
        LogE.Log(this, "[GameAdManager] Showing a rewarded video");
        adManager.ShowRewardedVideo();
    }

    public bool IsRewardedVideoAvailable() => adManager.IsRewardedVideoAvailable();

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        adManager.OnRewardedVideoOpened += TriggerRewardedVideoOpened;
        adManager.OnRewardedVideoClosed += TriggerRewardedVideoClosed;
        adManager.OnRewardedVideoShowFailed += TriggerRewardedVideoShowFailed;
        adManager.OnRewardedVideoAvailabilityChanged += TriggerRewardedVideoAvailabilityChanged;
        Stage.App.PauseChanged += adManager.OnApplicationPaused;
        PrivacyManager.instance.OnConsentChanged += OnConsentChanged;
        // Gives the network the consent that holds now, without waiting for a change.
        OnConsentChanged(PrivacyManager.instance.trackingConsented);
    }

    private MediationAdManager SelectAdMediationNetwork()
    {
        var network = MediationAdManager.instance;
        network.Initialize(Stage.App.Settings(AppKeySetting) ?? "");
        return network;
    }

    private void OnConsentChanged(bool trackingConsented)
    {
        LogE.Log(this, $"[GameAdManager] Set Tracking Consent: {trackingConsented}");
        adManager.UpdateConsent(trackingConsented);
    }

    private void TriggerRewardedVideoOpened()
    {
        LogE.Log(this, "[GameAdManager] Rewarded video opened");
        PauseAudio();
        OnRewardedVideoOpened?.Invoke();
    }

    private void TriggerRewardedVideoClosed()
    {
        LogE.Log(this, "[GameAdManager] Rewarded video closed");
        UnpauseAudio();
        OnRewardedVideoClosed?.Invoke();
    }

    private void TriggerRewardedVideoShowFailed(Exception error)
    {
        LogE.Log(this, $"[GameAdManager] Rewarded video failed: {error.Message}");

        // A pause that no video set is someone else's to lift.
        if (_isVideoOpen)
        {
            UnpauseAudio();
        }

        OnRewardedVideoShowFailed?.Invoke(error);
    }

    private void TriggerRewardedVideoAvailabilityChanged(bool isAvailable)
    {
        LogE.MessageFormat(this, "[GameAdManager] Rewarded video availability changed: {0}", isAvailable);
        OnRewardedVideoAvailabilityChanged?.Invoke(isAvailable);
    }

    /// <summary>
    /// Sets the flag and the pause in one assignment, so that the two cannot part. Other methods
    /// should go through this pair instead of writing either.
    /// </summary>
    private void PauseAudio() => Stage.Audio.Paused = _isVideoOpen = true;

    private void UnpauseAudio() => Stage.Audio.Paused = _isVideoOpen = false;
}
