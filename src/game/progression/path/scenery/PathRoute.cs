using PathSystem;

namespace Corvanta;

/// <summary>The dotted way from each level to the next. Where the player has been, light runs along it.</summary>
public sealed class PathRoute : Renderer
{
    private const float DotSpacing = 0.17f;

    /// <summary>Keeps the dots out of the ring around a node, in its radii.</summary>
    private const float Clearance = 1.5f;

    private readonly PathManager _path;

    public PathRoute(PathManager path) => (_path, SortingOrder) = (path, -1);

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Sprites.Light, Blend.Additive);
        for (var i = 1; i < _path.numNodes; i++)
        {
            if (_path.GetNode(i - 1) is PathPlanetNode from && _path.GetNode(i) is PathPlanetNode to
                && MathF.Abs(to.positionY - _path.viewPositionY) < _path.viewDistance)
            {
                DrawLeg(brush, from, to);
            }
        }
    }

    private void DrawLeg(in Brush brush, PathPlanetNode from, PathPlanetNode to)
    {
        var (start, end) = (from.Transform.Position, to.Transform.Position);
        var direction = (end - start).Normalized();
        var last = Vector3.Distance(start, end) - to.radius * Clearance;
        for (var along = from.radius * Clearance; along <= last; along += DotSpacing)
        {
            var shimmer = 0.5f + 0.5f * (float)Math.Sin(along * 3 - Time.Now * 2.5);
            var color = from.starsEarned > 0 ? Theme.Accent.Faded(0.5f + 0.5f * shimmer) : Theme.Ink.Faded(0.25f);
            brush.Billboard(start + direction * along, from.starsEarned > 0 ? 0.26f : 0.18f, color);
        }
    }
}
