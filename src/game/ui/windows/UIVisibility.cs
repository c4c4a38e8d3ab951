using InBetween;

namespace UserInterface_Old;

/// <summary>
/// An element that a <see cref="UIVisibility"/> shows and hides. It only joins its tweens to those it is given.
/// </summary>
public interface IVisibilityTogglable
{
    bool active { get; set; }

    void Show(bool immediately, Between tween);

    void Hide(bool immediately, Between tween);
}

/// <summary>
/// Shows and hides one element, on unscaled time. The element is active from a show until a hide has ended.
/// </summary>
public sealed class UIVisibility(IVisibilityTogglable element)
{
    private readonly Between _tween = new(independentUpdate: true);

    /// <summary>What was last asked for.</summary>
    public bool visible { get; private set; } = true;

    public Promise Show(bool immediately = false)
    {
        _tween.KillAndReset(true);
        element.active = true;
        element.Show(immediately, _tween);
        visible = true;
        return _tween.Promise();
    }

    public Promise Hide(bool immediately = false)
    {
        _tween.KillAndReset(true);
        element.Hide(immediately, _tween);
        _tween.Promise().Then(() => { element.active = false; });
        visible = false;
        return _tween.Promise();
    }
}
