/*
 * Shows and hides the Home screen. ScreenManager calls Show and Hide as the screen changes, and
 * Show also sets the color and the day scale and starts the fades. While Home is visible, its
 * controls give way whenever a window is open, which the window events keep up to date.
 */
using ColorSystem;
using PathSystem;
using TemporalSystem;
using UserInterface;
using UserInterface_Old;
using Blocks = UserInterface.UIManager;
using Windows = UserInterface_Old.UIManager;

namespace Corvanta;

/// <summary>The first screen: the title, and a call to play.</summary>
/// <param name="canvasGroup">The controls, which make way for windows.</param>
/// <param name="transitions">The fades of the audio recommendation, the title and the call to play.</param>
public sealed class HomeManager(GameObject container, UICanvasGroup canvasGroup, FadeInTransition[] transitions)
    : Singleton<HomeManager>
{
    private Color _primaryColor;

    public enum VisibilityState
    {
        Hidden,
        Visible,
    }

    public VisibilityState visibilityState { get; private set; }

    public void Show()
    {
        container.SetActive(true);
        visibilityState = VisibilityState.Visible;
        // Must come after the state is set, since FollowWindows does nothing while Home is hidden.
        // Windows may have opened or closed in that time.
        FollowWindows();
        Blocks.instance.Hide();
        ColorManager.instance.primaryColor1 = _primaryColor;
        (TemporalManager.instance.dayScale, TemporalManager.instance.nightScale) = (1, 0);
        Array.ForEach(transitions, transition => transition.Animate());
    }

    public void Hide()
    {
        container.SetActive(false);
        visibilityState = VisibilityState.Hidden;
    }

    public void PlayClicked()
    {
        var path = DorarizPathManager.instance;
        // The focus waits for the promise of Show. Home is not hidden here; ScreenManager does
        // that when it leaves the screen.
        path.Show().Then(() => path.FocusNodeAnimated(path.GetFirstUnplayedPlanet()));
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        Windows.instance.OnPushedWindow += _ => FollowWindows();
        Windows.instance.OnPoppedWindow += _ => FollowWindows();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _primaryColor = Config.Color("home.primaryColor", "#FFFFFF");
    }

    private void FollowWindows()
    {
        if (visibilityState == VisibilityState.Visible)
        {
            // The discard lets a conditional expression stand as a statement; the results of Show
            // and Hide are not used.
            _ = Windows.instance.numWindows > 0 ? canvasGroup.visibility.Hide(false) : canvasGroup.visibility.Show(false);
        }
    }
}
