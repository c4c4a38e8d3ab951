using InBetween;

namespace UserInterface_Old;

/// <summary>
/// A window with a title, a back and a close button. The component that runs its content sits on the same object, and
/// is spawned and reclaimed with it.
/// </summary>
public sealed class UIWindow(
    RectTransform rectTransform,
    CanvasGroup canvasGroup,
    UIText titleText,
    UIButton backButton,
    UIButton closeButton,
    Layout contents) : UIElement(rectTransform), IVisibilityTogglable
{
    /// <summary>Between the title and a button or the edge.</summary>
    private const float TitleMargin = 2;

    public UIVisibility visibility => field ??= new(this);

    /// <summary>A persistent window stays its creator's when it is popped, instead of going back to the pool.</summary>
    public bool persistent { get; init; }

    /// <summary>Where it is while hidden.</summary>
    public float yOffset { get; init; } = -15;

    /// <summary>Seconds of a show or a hide.</summary>
    public float duration { get; init; } = 0.25f;

    public UIButton backButton { get; } = backButton;

    public UIButton closeButton { get; } = closeButton;

    /// <summary>The column under the title bar.</summary>
    public Layout body { get; } = contents;

    public GameObject contents => body.GameObject;

    public float alpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    public string title { get => titleText.text; set => titleText.text = value.ToUpperInvariant(); }

    public bool hasBackButton { get => backButton.GameObject.ActiveSelf; set => backButton.active = value; }

    public bool hasCloseButton { get => closeButton.GameObject.ActiveSelf; set => closeButton.active = value; }

    private IEnumerable<PooledBehavior> contentBehaviors =>
        GameObject.Components.OfType<PooledBehavior>().Where(behavior => behavior != this);

    public void Show(bool immediately, Between tween)
    {
        canvasGroup.BlocksPointer = true;
        Animate(0, 1, immediately ? 0 : duration, tween);
    }

    public void Hide(bool immediately, Between tween)
    {
        // The second half of a double click must not press the button of a window that is on its way out.
        canvasGroup.BlocksPointer = false;
        Animate(yOffset, 0, immediately ? 0 : duration, tween);
    }

    public void Animate(float yOffset, float alpha, float duration, Between tween) => tween
        .Join(Tween.To(() => position.Y, y => position = position with { Y = y }, yOffset, duration))
        .Join(Tween.To(() => this.alpha, value => this.alpha = value, alpha, duration));

    /// <summary>Gives the title the room between the buttons.</summary>
    public void UpdateLayout()
    {
        var left = hasBackButton ? backButton.rect.Width + backButton.position.X : 0;
        var right = hasCloseButton ? closeButton.rect.Width - closeButton.position.X : 0;
        titleText.offsetMin = titleText.offsetMin with { X = left + TitleMargin };
        titleText.offsetMax = titleText.offsetMax with { X = -right - TitleMargin };
    }

    protected override void Update() => UpdateLayout();

    protected override void OnSpawn()
    {
        base.OnSpawn();
        foreach (var behavior in contentBehaviors)
        {
            behavior.NotifySpawned();
        }
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        body.RectTransform.AnchoredPosition = Vector2.Zero; // It opens scrolled to the top again.
        foreach (var behavior in contentBehaviors)
        {
            behavior.NotifyReclaimed();
        }
    }
}
