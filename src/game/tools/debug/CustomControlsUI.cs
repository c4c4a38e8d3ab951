/*
 * Binds a fixed set of debug actions to buttons that the window's template has already built. Each
 * time the panel is enabled, OnEnable pairs the buttons with the entries of the controls list by
 * position and sets label, icon and callback. Feedback from the actions goes to the message label,
 * the log or both.
 */
using AdSystem;
using ConfigSystem;
using UserDataSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>A panel of buttons that put the game in states which are slow or impossible to reach by playing.</summary>
public sealed class CustomControlsUI(Label messageText, IReadOnlyList<UIButton> buttons) : Behavior
{
    /// <summary>
    /// Matches the list below: three entries, one for each of the six results, then five more. The
    /// template builds this many buttons, so change both together.
    /// </summary>
    public const int NumButtons = 14;

    private const int NotesInLevel = 100;

    private static readonly int[] Results = [0, 40, 50, 75, 90, 100];

    /// <summary>
    /// Builds a new list at each read. The config entry does nothing unless Config is a
    /// RemoteConfigManager.
    /// </summary>
    private IEnumerable<(string label, string icon, Action action)> controls =>
    [
        ("RESET DATA", "clear", () => UserDataManager.instance.DeleteAll()),
        ("DEMO LEVELS", "lock_open", () => DorarizPathManager.instance.LoadDemoNodes()),
        ("FETCH CONFIG", "settings_remote", () => (Config as RemoteConfigManager)?.FetchRemoteConfig()),
        .. Results.Select(hits => ($"LEVEL {hits}", "check", (Action)(() => FinishLevel(hits)))),
        ("PLACEHOLDER", "check_box_outline_blank", DoNothing),
        ("Validate Ads Integration", "spellcheck", () => MediationAdManager.instance.ValidateIntegration()),
        ("Ratings Request", "rate_review", () => TutorialManager.instance.ShowRatingRequest()),
        ("Force Crash", "warning", ForceCrash),
        ("Non-Fatal", "warning", ThrowNonFatal),
    ];

    protected override void OnEnable()
    {
        messageText.Text = "";
        // Zip stops at the shorter side, so an entry without a button is dropped silently.
        foreach (var (button, (label, icon, action)) in buttons.Zip(controls))
        {
            (button.button.label.Text, button.callback) = (label, action);
            button.button.icon.Enabled = button.button.icon.TryShow(icon);
            if (!button.button.icon.Enabled)
            {
                LogE.ErrorFormat(this, "Couldn't set icon {0}", icon);
            }
        }
    }

    private void FinishLevel(int notesHit)
    {
        // Without a running level there is nothing to complete, so only a message is shown.
        if (LevelManager.instance.gameplay is not { } gameplay)
        {
            messageText.Key = "Debug_NoLevel";
            return;
        }

        // The result has to be in place before the level completes. An entry of 75 means 75 hits
        // out of 100 notes.
        gameplay.Debug_SetPerformance(new(NotesInLevel, notesHit, 0, 0, 0));
        UIManager.instance.CloseUI();
        LevelManager.instance.CompleteCurrentLevel();
    }

    private void DoNothing()
    {
        LogE.Message(this, "No Action Assigned");
        messageText.Text = "Unused Button";
    }

    private void ForceCrash()
    {
        LogE.Message(this, "Triggering crash");
        CrashReportingManager.instance.TriggerCrash();
    }

    private void ThrowNonFatal()
    {
        LogE.Message(this, "Triggering non-fatal exception");
        // Not caught here, so it leaves through the button's callback.
        throw new Exception("A non-fatal exception was triggered from the debug menu.");
    }
}
