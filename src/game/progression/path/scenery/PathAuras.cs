using PathSystem;

namespace Corvanta;

/// <summary>Lights the nebula behind each planet in that planet's colours, so that the sky changes along the path.</summary>
public sealed class PathAuras : Renderer
{
    private const float Depth = 6;

    private readonly PathManager _path;

    public PathAuras(PathManager path) => (_path, Layer) = (path, DrawLayer.Sky);

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Sprites.Glow, Blend.Additive);
        for (var i = 0; i < _path.numNodes; i++)
        {
            if (_path.GetNode(i) is PathPlanetNode planet and not PathMoonNode)
            {
                var center = planet.Transform.Position with { Z = Depth };
                var outward = new Vector3(planet.positionX < 0 ? -7 : 7, 0, 0);
                brush.Billboard(center, 17, planet.planetResource.color2.Faded(0.5f));
                brush.Billboard(center + outward, 26, planet.planetResource.color1.SetBrightness(0.45f).Faded(0.6f));
            }
        }
    }
}
