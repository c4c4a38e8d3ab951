using MapSystem;

namespace Corvanta;

/// <summary>Where a node's caption goes: under its ring, over it, or nowhere while there is no room for it.</summary>
public enum CaptionSide { Below, Above, Hidden }

/// <summary>
/// Places the captions of one node's children. Of every way to place them, it takes the one that costs least: a
/// caption over another costs more than hiding one, a caption over a ring or on the bright middle of the parent costs a
/// little, and so does one above, or one that moves, which keeps captions from flickering. Sizes are in canvas units.
/// </summary>
internal static class CaptionPlacement
{
    /// <summary>Beyond this, every caption stays below: the ways to place them grow as three to this power.</summary>
    private const int MostSiblings = 5;

    /// <summary>Where the words are, under or over the ring, with a unit to spare: from this far beyond its edge…</summary>
    private const float InkFrom = 8;

    /// <summary>…to this far.</summary>
    private const float InkTo = 48;

    private const float CaptionOverCaption = 10_000;
    private const float CaptionHidden = 300;
    private const float CaptionOnParent = 200;
    private const float CaptionMoved = 30;
    private const float CaptionAbove = 50;

    /// <summary>The parent's middle nearer than this, across and down, is too bright to write on.</summary>
    private static readonly Vector2 RoomFromParent = new(100, 140);

    public static CaptionSide SideOf(CelestialMapNode node, float scale)
    {
        if (node.parent is not { children: { Count: <= MostSiblings } siblings } parent)
        {
            return CaptionSide.Below;
        }

        var count = siblings.Count;
        Span<Sibling> seen = stackalloc Sibling[count];
        var (numSeen, self) = (0, -1);
        foreach (var child in siblings)
        {
            var onScreen = Camera.Main.WorldToScreenPoint(child.Transform.Position);
            if (child is CelestialMapNode { overlay: { } overlay } && onScreen.Z > 0)
            {
                self = child == node ? numSeen : self;
                seen[numSeen++] = new(onScreen.AsVector2() / scale, overlay.ringRadius, overlay.captionWidth, overlay.captionSide);
            }
        }

        if (self < 0)
        {
            return CaptionSide.Below;
        }

        seen = seen[..numSeen];
        var parentCenter = Camera.Main.WorldToScreenPoint(parent.Transform.Position).AsVector2() / scale;
        Span<CaptionSide> sides = stackalloc CaptionSide[numSeen];
        var (best, leastCost, ways) = (0, float.PositiveInfinity, (int)Math.Pow(3, numSeen));
        for (var way = 0; way < ways; way++)
        {
            Spell(way, sides);
            if (Cost(seen, sides, parentCenter) is var cost && cost < leastCost)
            {
                (best, leastCost) = (way, cost);
            }
        }

        Spell(best, sides);
        return sides[self];
    }

    /// <summary>A way to place the captions, as a number whose digits in base three are the sides.</summary>
    private static void Spell(int way, Span<CaptionSide> sides)
    {
        for (var i = 0; i < sides.Length; i++, way /= 3)
        {
            sides[i] = (CaptionSide)(way % 3);
        }
    }

    private static float Cost(Span<Sibling> seen, Span<CaptionSide> sides, Vector2 parentCenter)
    {
        var cost = 0f;
        for (var i = 0; i < seen.Length; i++)
        {
            cost += sides[i] == seen[i].side ? 0 : CaptionMoved;
            if (sides[i] == CaptionSide.Hidden)
            {
                cost += CaptionHidden;
                continue;
            }

            var caption = seen[i].Caption(sides[i]);
            cost += sides[i] == CaptionSide.Above ? CaptionAbove : IsJustAbove(seen[i].center, parentCenter) ? CaptionOnParent : 0;
            for (var j = 0; j < seen.Length; j++)
            {
                if (j != i)
                {
                    cost += Area(caption, seen[j].Ring);
                    cost += j > i && sides[j] != CaptionSide.Hidden ? CaptionOverCaption * Area(caption, seen[j].Caption(sides[j])) : 0;
                }
            }
        }

        return cost;
    }

    private static float Area(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } overlap ? overlap.Width * overlap.Height : 0;

    private static bool IsJustAbove(Vector2 center, Vector2 parentCenter)
    {
        var offset = center - parentCenter;
        return offset.Y > 0 && offset.Y < RoomFromParent.Y && MathF.Abs(offset.X) < RoomFromParent.X;
    }

    /// <param name="side">Where its caption went last.</param>
    private readonly record struct Sibling(Vector2 center, float ring, float width, CaptionSide side)
    {
        public Rect Ring => Rect.Around(center, new(2 * ring));

        public Rect Caption(CaptionSide at)
        {
            var (near, far) = (ring + InkFrom, ring + InkTo);
            var (bottom, top) = at == CaptionSide.Above ? (center.Y + near, center.Y + far) : (center.Y - far, center.Y - near);
            return new(new(center.X - width / 2, bottom), new(center.X + width / 2, top));
        }
    }
}
