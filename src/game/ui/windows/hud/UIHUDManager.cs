/*
 * Spawns widgets from the pool onto the UI canvas and keeps them by label until they are
 * reclaimed. One flag remembers whether the widgets are hidden, so that a widget created in the
 * meantime starts out hidden as well.
 */
namespace UserInterface_Old;

/// <summary>The heads-up widgets, by label. They are shown and hidden all together.</summary>
public sealed class UIHUDManager : Singleton<UIHUDManager>
{
    private readonly Dictionary<string, UIHUDWidget> _widgets = [];
    private bool _areWidgetsHidden;

    /// <exception cref="ArgumentException">The label is in use.</exception>
    public UIHUDWidget CreateWidget(string label, string template)
    {
        // Checked before spawning, so a duplicate label takes nothing from the pool.
        if (_widgets.ContainsKey(label))
        {
            throw new ArgumentException($"There is a widget labelled '{label}' already.", nameof(label));
        }

        var widget = _widgets[label] = Pool.SpawnAndAttach<UIHUDWidget>(template, UIManager.instance.canvas.GameObject);
        if (_areWidgetsHidden)
        {
            widget.button.visibility.Hide();
        }
        else if (!widget.button.visibility.visible)
        {
            widget.button.visibility.Show(); // It went back to the pool while hidden.
        }

        return widget;
    }

    /// <summary>
    /// Throws KeyNotFoundException for an unknown label, whereas ReclaimWidget ignores one.
    /// </summary>
    public UIHUDWidget GetWidget(string label) => _widgets[label];

    public void ReclaimWidget(string label)
    {
        // Dropping the entry frees the label and keeps later calls to show or hide away from a
        // widget that the pool holds.
        if (_widgets.Remove(label, out var widget))
        {
            Pool.Reclaim(widget);
        }
    }

    public void ShowWidgets()
    {
        _areWidgetsHidden = false;
        foreach (var widget in _widgets.Values)
        {
            widget.button.visibility.Show();
        }
    }

    public void HideWidgets()
    {
        _areWidgetsHidden = true;
        foreach (var widget in _widgets.Values)
        {
            widget.button.visibility.Hide();
        }
    }
}
