namespace Corvanta.Engine;

/// <summary>
/// The inside of a box that hides almost all of what is drawn behind it, as a card of dark glass does: four corners
/// round its edge in world space, and the layer that draws it.
/// </summary>
public readonly record struct Pane(Vector3 A, Vector3 B, Vector3 C, Vector3 D, DrawLayer Layer)
{
    /// <summary>What is behind a box at least this opaque shows so faintly that it may be drawn with less detail.</summary>
    public const float Opacity = 0.94f;

    /// <summary>
    /// Cuts a convex polygon, as the camera sees it, into the pieces beside the pane and the one behind it, and gives
    /// them to <paramref name="pieces"/>: those beside it one edge at a time, and then the one behind.
    /// </summary>
    /// <remarks>
    /// A ball's outline and a box of a canvas are cut alike. Only their corners differ: points of the world for the one,
    /// points of the canvas for the other, whose corners must stay in its own units to be painted.
    /// </remarks>
    internal void Split<TPoint, TPieces>(ReadOnlySpan<TPoint> polygon, Vector3 camera, TPieces pieces)
        where TPoint : unmanaged
        where TPieces : struct, IPanePieces<TPoint>
    {
        ReadOnlySpan<(Vector3 From, Vector3 To)> edges = [(A, B), (B, C), (C, D), (D, A)];
        Span<TPoint> inside = stackalloc TPoint[polygon.Length + edges.Length];
        Span<TPoint> piece = stackalloc TPoint[polygon.Length + edges.Length];
        polygon.CopyTo(inside);
        var count = polygon.Length;

        // Each edge's plane through the camera cuts off the part beyond it, and what is left is behind the pane.
        foreach (var (from, to) in edges)
        {
            var inward = Inward(camera, from, to);
            if (Cut(inside[..count], piece, -inward, pieces) is var beyond and >= 3)
            {
                pieces.Add(piece[..beyond], behind: false);
            }

            count = Cut(inside[..count], piece, inward, pieces);
            piece[..count].CopyTo(inside);
        }

        if (count >= 3)
        {
            pieces.Add(inside[..count], behind: true);
        }
    }

    /// <summary>The normal of the plane through the camera and one edge, towards the pane's middle.</summary>
    private Vector3 Inward(Vector3 camera, Vector3 from, Vector3 to)
    {
        var normal = Vector3.Cross(from - camera, to - camera);
        return Vector3.Dot((A + B + C + D) / 4 - camera, normal) < 0 ? -normal : normal;
    }

    /// <summary>
    /// The part of a convex polygon on the side of a plane through the camera that its normal points to, into
    /// <paramref name="kept"/>.
    /// </summary>
    /// <returns>How many corners it has.</returns>
    private static int Cut<TPoint, TPieces>(ReadOnlySpan<TPoint> polygon, Span<TPoint> kept, Vector3 normal, TPieces pieces)
        where TPoint : unmanaged
        where TPieces : struct, IPanePieces<TPoint>
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (at, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vector3.Dot(pieces.Sight(at), normal), Vector3.Dot(pieces.Sight(next), normal));
            if (here >= 0)
            {
                kept[count++] = at;
            }

            if ((here >= 0) != (there >= 0))
            {
                kept[count++] = pieces.Between(at, next, here / (here - there));
            }
        }

        return count;
    }
}

/// <summary>What a polygon cut round a <see cref="Pane"/> is made of, and what becomes of its pieces.</summary>
internal interface IPanePieces<TPoint>
{
    /// <summary>A vector from the camera along the ray through a corner, of any length.</summary>
    Vector3 Sight(TPoint corner);

    /// <summary>The point that lies the given fraction of the way from one corner to the next.</summary>
    TPoint Between(TPoint from, TPoint to, float fraction);

    /// <summary>Draws a piece of the polygon, which the pane hides where <paramref name="behind"/> is true.</summary>
    void Add(ReadOnlySpan<TPoint> piece, bool behind);
}
