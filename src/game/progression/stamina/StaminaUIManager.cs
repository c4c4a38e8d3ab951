/*
 * Connects the stamina bar, the stamina window and rewarded videos. On waking it subscribes to
 * stamina and ad events and creates the bar, whose callback is Expand. Expand creates the window
 * at first use and keeps it, so the event handlers skip the window's parts until then. When a
 * video closes, stamina is added first, and the notice, the analytics event and possibly the
 * apology follow.
 */
using AnalyticsSystem;
using StaminaSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>Owns the heads-up stamina bar and the stamina window, and pays out the reward of a video.</summary>
public sealed class StaminaUIManager : Singleton<StaminaUIManager>
{
    public const int RewardAmount = 30;

    private const float ApologyDelay = 1;

    private StaminaUI? _staminaUI;
    private UIWindow? _window;
    private float _collapseAutomaticallyDelay;

    /// <summary>Makes the window close itself once there is stamina again.</summary>
    public bool collapseAutomatically { get; set; }

    private static StaminaManager Stamina => StaminaManager.instance;

    /// <summary>
    /// A window that was never created fails the pattern, so this is false rather than an error.
    /// </summary>
    private bool IsWindowVisible => _window is { active: true, visibility.visible: true };

    public void Expand()
    {
        // Created once and reused; later calls find both fields filled and just show the window
        // again.
        _window ??= UIManager.instance.CreateWindow(StaminaTemplates.Window);
        _staminaUI ??= _window.GameObject.Get<StaminaUI>();
        // Opening the window clears the flag, so a caller that wants it to close by itself must
        // set the flag after calling Expand.
        collapseAutomatically = false;
        _staminaUI.ResetNotification();
        if (!IsWindowVisible)
        {
            UIManager.instance.ShowWindow(_window);
        }

        // Availability is read afresh here, because changes announced before the window existed
        // had no StaminaUI to reach.
        _staminaUI.rewardedVideosAvailable = GameAdManager.instance.IsRewardedVideoAvailable();
        AnalyticsManager.instance.LogEvent(
            "window_open", [.. Stamina.analyticsSharedParameters, new("window_name", "stamina")]);
    }

    public void Collapse() => UIManager.instance.CloseUI();

    /// <summary>
    /// Does nothing before the first Expand, when there is no notice to fill.
    /// </summary>
    public void ShowInsufficientStaminaNotification() =>
        _staminaUI?.ShowNotification(Stage.Translations["Stamina_Notification_Insufficient"]);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        Stamina.OnStaminaChanged += CheckCollapseAutomatically;
        var ads = GameAdManager.instance;
        ads.OnRewardedVideoClosed += OnRewardedVideoClosed;
        // A failed video pays nothing; it just ends the processing state, which lets the button
        // respond again.
        ads.OnRewardedVideoShowFailed += _ => _staminaUI?.rewardedVideoProcessing = false;
        ads.OnRewardedVideoAvailabilityChanged += isAvailable => _staminaUI?.rewardedVideosAvailable = isAvailable;
        CreateStaminaBar();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _collapseAutomaticallyDelay = Config.Float("stamina.ui.collapseAutomaticallyDelay", 1.5f);
    }

    private void CreateStaminaBar() =>
        UIHUDManager.instance.CreateWidget("staminabar", StaminaTemplates.Bar).callback = Expand;

    /// <summary>
    /// Works once per request: the flag is cleared before anything else. If stamina goes from 0 to
    /// 1 with the window open, Collapse runs after the configured delay, 1.5 by default; with the
    /// window hidden, the request is simply used up.
    /// </summary>
    private void CheckCollapseAutomatically()
    {
        if (collapseAutomatically && Stamina.staminaAvailable != 0)
        {
            collapseAutomatically = false;
            if (IsWindowVisible)
            {
                Stage.Tweens.DelayedCall(_collapseAutomaticallyDelay, Collapse);
            }
        }
    }

    private void OnRewardedVideoClosed()
    {
        // Stamina is added before the event is logged, so the shared parameters are read after the
        // reward.
        Stamina.Increment(RewardAmount);
        _staminaUI?.rewardedVideoProcessing = false;
        _staminaUI?.ShowNotification(string.Format(Stage.Translations["Stamina_Notification_Gained"], RewardAmount));
        AnalyticsManager.instance.LogEvent(
            "stamina_adRewarded", [.. Stamina.analyticsSharedParameters, new("rewardAmount", RewardAmount)]);

        if (!TutorialManager.instance.adApologyMessageSeen)
        {
            // The delay leaves the notice on view for a moment. The window is then closed before
            // the apology opens, so the two don't compete for the screen.
            Stage.Tweens.DelayedCall(ApologyDelay, () =>
            {
                Collapse();
                TutorialManager.instance.ShowAdApologyMessage();
            });
        }
    }
}
