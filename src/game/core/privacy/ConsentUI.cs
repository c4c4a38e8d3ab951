namespace PrivacySystem;

/// <summary>The buttons of the consent prompt.</summary>
public sealed class ConsentUI : Behavior
{
    public void OnAcceptClicked() => Answer(true);

    public void OnDeclineClicked() => Answer(false);

    public void OnPolicyClicked() => PrivacyManager.instance.OpenPrivacyPolicy();

    private static void Answer(bool consented)
    {
        PrivacyManager.instance.UpdateConsent(consented);
        PrivacyManager.instance.HideConsentPrompt();
    }
}
