/*
 * Passes button clicks to PrivacyManager: an answer is recorded before the prompt is hidden, while
 * opening the policy leaves the prompt up.
 */
namespace PrivacySystem;

/// <summary>The buttons of the consent prompt.</summary>
public sealed class ConsentUI : Behavior
{
    public void OnAcceptClicked() => Answer(true);

    public void OnDeclineClicked() => Answer(false);

    public void OnPolicyClicked() => PrivacyManager.instance.OpenPrivacyPolicy();

    public void DismissUI() => PrivacyManager.instance.HideConsentPrompt();

    private void Answer(bool consented)
    {
        PrivacyManager.instance.UpdateConsent(consented);
        DismissUI();
    }
}
