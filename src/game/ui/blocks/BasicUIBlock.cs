using FootageSystem;

namespace UserInterface;

/// <summary>The groups of a block (all of it, its tile and its card), and the column that the card's content goes in.</summary>
public sealed record BlockLooks(CanvasGroup whole, CanvasGroup collapsed, CanvasGroup expanded, ColumnLayout card);

/// <summary>A block that cross-fades between a tile and a card.</summary>
public class BasicUIBlock(BlockLooks looks) : UIBlock
{
    public override bool interactive
    {
        set => looks.whole.BlocksPointer = base.interactive = value && !isLeaving;
    }

    public override float transition
    {
        set
        {
            base.transition = value;
            (looks.collapsed.Alpha, looks.expanded.Alpha) = (1 - value, value);
            looks.collapsed.GameObject.SetActive(value < 1);
            looks.expanded.GameObject.SetActive(value > 0);
        }
    }

    public override Vector2 extent =>
        Maths.Lerp(Vector2.One, looks.card.RectTransform.Rect.Size / BlockBuilders.Side, transition);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        var footage = FootageManager.instance;
        footage.OnCaptureModeChanged += _ => looks.whole.Alpha = footage.isCapturing && state == State.Collapsed ? 0 : 1;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        looks.whole.Alpha = 1; // It may have been a tile, hidden from a screenshot, when it was last used.
    }
}
