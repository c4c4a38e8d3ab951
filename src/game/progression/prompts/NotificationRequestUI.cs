/*
 * Takes the notification prompt from its question to the page that answers the player's choice,
 * and tells TutorialManager when that page is dismissed.
 */
using AnalyticsSystem;
using NotificationSystem;
using UserInterface;

namespace Corvanta;

/// <summary>Asks whether the player wants notifications, and acknowledges either answer.</summary>
public sealed class NotificationRequestUI(MessageUIBlock messageBlock) : Behavior
{
    /// <summary>
    /// These follow the order of the pages in PromptTemplates.BuildNotifications, where the
    /// question is page 0.
    /// </summary>
    private const int AcceptedPage = 1;
    private const int DeclinedPage = 2;

    public void OnYesClicked()
    {
        // The page opens once the request resolves, whatever its result; the event is logged
        // without waiting.
        NotificationManager.instance.RequestPermission().Then(_ => messageBlock.OpenPage(AcceptedPage));
        AnalyticsManager.instance.LogEvent("pushNotificationRequest_yes");
    }

    public void OnNoClicked()
    {
        messageBlock.OpenPage(DeclinedPage);
        AnalyticsManager.instance.LogEvent("pushNotificationRequest_no");
    }

    public void OnDismissClicked() => TutorialManager.instance.FinishNotificationRequest();
}
