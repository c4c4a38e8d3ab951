/*
 * Grows or shrinks its list of heart children to the wanted count, then anchors heart i of n from
 * i/n to (i + 1)/n of the element's width.
 */
namespace Corvanta;

/// <summary>Hearts that share the width of their element evenly.</summary>
public sealed class HeartRow(Color color) : Component
{
    private const float Gap = 8;

    private readonly List<RectTransform> _hearts = [];

    public void Show(int count)
    {
        _hearts.Resize(count, AddHeart, static heart => heart.GameObject.Destroy());
        foreach (var (index, heart) in _hearts.Index())
        {
            heart.AnchorMin = new((float)index / count, 0);
            heart.AnchorMax = new((index + 1f) / count, 1);
        }
    }

    private RectTransform AddHeart()
    {
        var heart = GameObject.AddChild("Heart");
        // The anchors span the heart's slot, so a size of -Gap makes it 8 units narrower than that
        // slot.
        var rect = heart.Add(new RectTransform { SizeDelta = new(-Gap, 0) });
        heart.Add(new Icon("heart") { Color = color });
        return rect;
    }
}
