/*
 * Spawns and dismisses the panels shown before and after a level, and keeps a reference to the
 * block of each. The hide methods clear that reference before the block starts to leave, so the
 * properties tell what is current and not what is still animating away. The end panel comes
 * through a delayed call, held in a field so that a newer request or a hide can cancel it.
 */
using UserInterface;

namespace Corvanta;

/// <summary>The start panel and the end panel, each while it is on the screen.</summary>
internal sealed class LevelPanels
{
    private Sequence? _pendingEnd;

    public UIBlock? startBlock { get; private set; }

    public UIBlock? endBlock { get; private set; }

    public LevelStartUI ShowStart(PathPlanetResource planet, int staminaCost)
    {
        var template = planet.tutorial ? LevelTutorialStartUI.Template : LevelDefaultStartUI.Template;
        startBlock = UIBlock.SpawnAndShow<UIBlock>(template, UIBlock.State.Expanded, modal: false, collapsible: true);
        var panel = startBlock.GameObject.Get<LevelStartUI>();
        panel.Initialize(planet);
        panel.staminaCost = staminaCost;
        panel.UpdateStaminaCostText();
        return panel;
    }

    public Promise HideStart()
    {
        (var block, startBlock) = (startBlock, null);
        // With no block there is nothing to wait for, so the caller gets a promise that is already
        // resolved.
        return block?.HideAndRemove(animated: true) ?? Promise.Resolved();
    }

    public void ShowEndAfter(float seconds, PathPlanetResource planet, SinglePlayerGameplay gameplay)
    {
        // A second request replaces the one still waiting and starts the delay afresh.
        _pendingEnd?.Kill();
        _pendingEnd = Stage.Current.Tweens.DelayedCall(seconds, () =>
        {
            UIManager.instance.Show();
            // An earlier end panel may still be up; it is sent off before its reference is
            // overwritten.
            HideEnd(animated: true);
            endBlock =
                UIBlock.SpawnAndShow<UIBlock>(LevelEndUI.Template, UIBlock.State.Expanded, modal: false, collapsible: false);
            var panel = endBlock.GameObject.Get<LevelEndUI>();
            panel.Initialize(planet);
            (panel.gameplay, panel.score) = (gameplay, 0);
            panel.AnimateStats();
        });
    }

    /// <summary>Also calls off an end panel that has not appeared yet.</summary>
    public Promise HideEnd(bool animated)
    {
        _pendingEnd?.Kill();
        (var block, endBlock) = (endBlock, null);
        return block?.HideAndRemove(animated) ?? Promise.Resolved();
    }
}
