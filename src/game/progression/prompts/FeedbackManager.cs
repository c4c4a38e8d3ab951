namespace Corvanta;

/// <summary>Opens the player's mail client on a message to the game's makers.</summary>
public sealed class FeedbackManager : Singleton<FeedbackManager>
{
    private string _emailTo = "";
    private string _emailSubject = "";
    private string _emailBody = "";

    /// <summary>Escapes text for a mailto link, in which a space is "%20" and never "+".</summary>
    public static string EscapeUrl(string text) => Uri.EscapeDataString(text);

    public void SendFeedback()
    {
        var link = $"mailto:{_emailTo}?subject={EscapeUrl(_emailSubject)}&body={EscapeUrl(_emailBody)}";
        LogE.Log(this, "Attempting to open pre-filled email:", link);
        Stage.App.OpenLink(link);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _emailTo = Config.String("feedback.emailTo", "corvanta@example.com");
        _emailSubject = Config.String("feedback.emailSubject", "Feedback for Corvanta");
        _emailBody = Config.String("feedback.emailBody", "");
    }
}
