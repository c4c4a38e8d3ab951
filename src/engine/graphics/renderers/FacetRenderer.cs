using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>
/// Draws a small flat-shaded mesh with smooth edges and no need of multisampling: the faces that look at the viewer,
/// farthest first, each with a fringe that fades out over one pixel. Shaders get what a <see cref="MeshRenderer"/> gives,
/// and <see cref="Phase"/> in <c>vExtra.w</c>. Renderers with one material are drawn together, whatever their colours.
/// </summary>
public sealed class FacetRenderer(Mesh mesh, Material material) : Renderer
{
    private readonly List<(float Nearness, int FirstIndex)> _faces = [];

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far this renderer runs ahead of others with its material, for a shader that moves with time.</summary>
    public float Phase { get; set; }

    protected internal override void Draw(DrawList list)
    {
        _faces.Clear();
        for (var i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = Face(i);
            var toViewer = list.View.Position - (a.Position + b.Position + c.Position) / 3;
            if (Vector3.Dot(a.Data.AsVector3(), toViewer) > 0)
            {
                _faces.Add((-toViewer.LengthSquared(), i));
            }
        }

        CollectionsMarshal.AsSpan(_faces).Sort();
        list.Use(Material);
        foreach (var (_, firstIndex) in _faces)
        {
            var (a, b, c) = Face(firstIndex);
            list.AddTriangle(list.AddVertex(a), list.AddVertex(b), list.AddVertex(c));
            AddFringe(list, a, b, c.Position);
            AddFringe(list, b, c, a.Position);
            AddFringe(list, c, a, b.Position);
        }
    }

    private static void AddFringe(DrawList list, in Vertex from, in Vertex to, Vector3 opposite)
    {
        var across = Vector3.Cross(from.Position - list.View.Position, to.Position - from.Position).Normalized();
        var outward = Vector3.Dot(across, opposite - from.Position) > 0 ? -across : across;
        list.AddQuad(to, from, Outer(from), Outer(to));

        Vertex Outer(in Vertex inner) => inner with
        {
            Position = inner.Position + outward * list.UnitsPerPixel(inner.Position),
            Color = inner.Color.Faded(0),
        };
    }

    private (Vertex, Vertex, Vertex) Face(int firstIndex)
    {
        var (a, b, c) = (Corner(firstIndex), Corner(firstIndex + 1), Corner(firstIndex + 2));
        var normal = new Vector4(Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized(), 0);
        return (a with { Data = normal }, b with { Data = normal }, c with { Data = normal });
    }

    private Vertex Corner(int index)
    {
        var vertex = Mesh.Indices[index];
        var local = Mesh.Positions[vertex];
        return new(Transform.TransformPoint(local), Color, Mesh.Uvs[vertex], Extra: new(local, Phase));
    }
}
