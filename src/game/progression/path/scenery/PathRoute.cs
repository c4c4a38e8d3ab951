/*
 * Draws the way leg by leg, from home to the first planet or moon and on through the others in
 * index order. Draw carries the start, its clearance and whether the leg is lit from one node to
 * the next, and DrawLeg places the dots.
 */
using PathSystem;

namespace Corvanta;

/// <summary>The dotted way from home through every level. Where the player has been, light runs along it.</summary>
public sealed class PathRoute : Renderer
{
    private const float DotSpacing = 0.17f;

    /// <summary>Keeps the dots out of the ring around a node, in its radii.</summary>
    private const float Clearance = 1.5f;

    private readonly PathManager _path;
    private readonly Vector3 _home;

    public PathRoute(PathManager path, Vector3 home) => (_path, _home, SortingOrder) = (path, home, -1);

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Sprites.Light, Blend.Additive);
        // The leg from home is lit whatever the player has earned; later legs are lit if the node
        // they start from has stars.
        var (start, clearance, travelled) = (_home, DotSpacing, true);
        for (var i = 0; i < _path.numNodes; i++)
        {
            if (_path.GetNode(i) is PathPlanetNode to)
            {
                // Only the drawing is skipped. The start must still move on, or the next visible
                // leg would begin at the wrong node.
                if (MathF.Abs(to.positionY - _path.viewPositionY) < _path.viewDistance)
                {
                    DrawLeg(brush, start, clearance, to, travelled);
                }

                (start, clearance, travelled) = (to.Transform.Position, to.radius * Clearance, to.starsEarned > 0);
            }
        }
    }

    private void DrawLeg(in Brush brush, Vector3 start, float clearance, PathPlanetNode to, bool travelled)
    {
        var end = to.Transform.Position;
        var direction = (end - start).Normalized();
        // For nodes 5 apart and a target radius of 1.05, the dots stop at 5 - 1.575 = 3.425. Nodes
        // too close together get no dots.
        var last = Vector3.Distance(start, end) - to.radius * Clearance;
        for (var along = clearance; along <= last; along += DotSpacing)
        {
            // Subtracting the time makes the wave run from start to end.
            var shimmer = 0.5f + 0.5f * (float)Math.Sin(along * 3 - Time.Now * 2.5);
            var color = travelled ? Theme.Accent.Faded(0.5f + 0.5f * shimmer) : Theme.Ink.Faded(0.45f);
            brush.Billboard(start + direction * along, travelled ? 0.26f : 0.18f, color);
        }
    }
}
