using PathSystem;

namespace Corvanta;

/// <summary>Lights the nebula behind each planet in that planet's colours, so that the sky changes along the path.</summary>
public sealed class PathAuras : Renderer
{
    private const float Depth = 6;

    private static readonly Sprite Shade = new() { Radius = 0.5f, Softness = 0.5f };

    private readonly PathManager _path;

    public PathAuras(PathManager path) => (_path, Layer) = (path, DrawLayer.Sky);

    protected override void Draw(DrawList list)
    {
        // The middle of the sky is kept dim, so that the labels stay easy to read.
        var ahead = list.View.Position + Vector3.UnitZ * 10;
        new Brush(list, Shade).Quad(ahead, Vector3.UnitX * 11, Vector3.UnitY * 60, Color.Black.Faded(0.62f));

        var brush = new Brush(list, Sprites.Glow, Blend.Additive);
        for (var i = 0; i < _path.numNodes; i++)
        {
            if (_path.GetNode(i) is PathPlanetNode planet and not PathMoonNode)
            {
                var center = planet.Transform.Position with { Z = Depth };
                var aside = new Vector3(planet.positionX < 0 ? 11 : -11, 0, 0);
                brush.Billboard(center, 13, planet.planetResource.color2.Faded(0.3f));
                brush.Billboard(center + aside, 24, planet.planetResource.color1.SetBrightness(0.45f).Faded(0.6f));
            }
        }
    }
}
