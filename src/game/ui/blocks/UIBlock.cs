using InBetween;

namespace UserInterface;

/// <summary>A panel that floats in front of the camera, either expanded or collapsed to a tile.</summary>
public class UIBlock : PooledBehavior
{
    private readonly Between _showHideTween = new(independentUpdate: true);
    private float _showHideAnimationDuration;
    private Promise? _removal;

    public enum State
    {
        Collapsed,
        Expanded,
    }

    /// <summary>Whether a tap beside it, the back button or the close button collapses it.</summary>
    public virtual bool collapsible { get; set; }

    /// <summary>Whether its controls take input. The manager grants it to tiles and to the front block.</summary>
    public virtual bool interactive { get; set; }

    /// <summary>Whether the blocks that are expanded already stay so behind it.</summary>
    public virtual bool modal { get; set; }

    public virtual State state { get; set; }

    /// <summary>From 0, the collapsed look, to 1, the expanded one.</summary>
    public virtual float transition { get; set; }

    public float scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new(value);
    }

    /// <summary>The part of its slot that it covers now; a whole slot is 1 by 1.</summary>
    public virtual Vector2 extent => Vector2.One;

    /// <summary>True from <see cref="HideAndRemove"/> on. A block on its way out takes no input.</summary>
    public bool isLeaving => _removal is not null;

    /// <summary>Puts a block on the screen, where it grows from nothing.</summary>
    public static T SpawnAndShow<T>(string template, State startState, bool modal, bool collapsible) where T : UIBlock
    {
        var block = Pool.Spawn<T>(template);
        block._removal = null;
        (block.state, block.modal, block.collapsible) = (startState, modal, collapsible);
        if (startState == State.Collapsed)
        {
            block.transition = 0;
            block.OnWillCollapse();
        }
        else
        {
            block.transition = 1;
            block.OnWillExpand();
        }

        UIManager.instance.AddBlock(block);
        block.scale = 0;
        block.Show();
        return block;
    }

    public virtual Promise Expand()
    {
        OnWillExpand();
        state = State.Expanded;
        return UIManager.instance.ExpandBlock(this);
    }

    public virtual Promise Collapse()
    {
        OnWillCollapse();
        state = State.Collapsed;
        return UIManager.instance.CollapseBlock(this);
    }

    public Promise Show() => ScaleTo(1, _showHideAnimationDuration, Ease.OutCubic);

    public Promise Hide(bool animated) => ScaleTo(0, animated ? _showHideAnimationDuration : 0, Ease.InCubic);

    /// <summary>Hides the block and gives it back to the pool. Asking again only waits for the first removal.</summary>
    public Promise HideAndRemove(bool animated)
    {
        if (_removal is null)
        {
            var hidden = new Promise();
            _removal = hidden.Then(() => UIManager.instance.RemoveBlock(this));
            interactive = false;
            OnWillRemove();
            Hide(animated).Then(hidden.Resolve);
        }

        return _removal;
    }

    protected virtual void OnWillCollapse() { }

    protected virtual void OnWillExpand() { }

    protected virtual void OnWillRemove() { }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _showHideAnimationDuration = Config.Float("ui.block.showHideAnimationDuration", 1f);
    }

    private Promise ScaleTo(float target, float seconds, Ease ease) => _showHideTween.KillAndReset(true)
        .Append(Tween.To(() => scale, value => scale = value, target, seconds).SetEase(ease))
        .Promise();
}
