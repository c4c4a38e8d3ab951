using UserInterface;

namespace Corvanta;

/// <summary>Greets a new player on the path.</summary>
public sealed class WelcomeMessage : Behavior
{
    public void OnStartClicked() => TutorialManager.instance.FinishWelcomeMessage();
}

/// <summary>The button of a message about the night. No level is locked behind the night, so none opens it.</summary>
public sealed class NightUnlockedMessage : Behavior
{
    public void OnContinueClicked() => TutorialManager.instance.FinishNightUnlockedMessage();
}

/// <summary>Explains how stamina comes back. Its button waits until the text is there to be read.</summary>
public sealed class OutOfStaminaMessage(FadeInTransition bodyTextTransition, FadeInTransition buttonTransition) : Behavior
{
    public void Animate()
    {
        buttonTransition.ResetUI();
        bodyTextTransition.Animate().Then(buttonTransition.Animate);
    }

    public void OnContinueClicked() => TutorialManager.instance.FinishOutOfStaminaMessage();
}

/// <summary>Follows the first rewarded video.</summary>
public sealed class AdApologyMessage : Behavior
{
    public void OnAcceptClicked() => TutorialManager.instance.FinishAdApologyMessage();
}
