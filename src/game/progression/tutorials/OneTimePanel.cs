using AnalyticsSystem;
using UserInterface;

namespace Corvanta;

/// <summary>Opens and closes one of the tutorial manager's panels, and reports both to analytics.</summary>
/// <param name="subject">What the log calls it.</param>
/// <param name="eventPrefix">Its events are this followed by "_show" and "_finish".</param>
internal sealed class OneTimePanel(string subject, string eventPrefix)
{
    private UIBlock? _block;

    /// <summary>False, with an error in the log, when the panel is open.</summary>
    public bool ExpectClosed()
    {
        if (_block is not null)
        {
            LogE.Error(TutorialManager.instance, $"{subject} was not expected, but is already visible");
        }

        return _block is null;
    }

    /// <returns>The new block, or null when the panel was open already.</returns>
    public UIBlock? Show(string template, Action markSeen, bool modal = true)
    {
        if (!ExpectClosed())
        {
            return null;
        }

        _block = UIBlock.SpawnAndShow<BasicUIBlock>(template, UIBlock.State.Expanded, modal, collapsible: false);
        markSeen();
        AnalyticsManager.instance.LogEvent($"{eventPrefix}_show");
        return _block;
    }

    public void Finish()
    {
        if (_block is null)
        {
            LogE.Error(TutorialManager.instance, $"{subject} was expected, but is not visible");
            return;
        }

        _block.HideAndRemove(true);
        _block = null;
        AnalyticsManager.instance.LogEvent($"{eventPrefix}_finish");
    }
}
