namespace Corvanta.Engine;

/// <summary>
/// Draws a mesh. Its shader finds the world normal in <c>vData.xyz</c> and the local position in <c>vExtra.xyz</c>.
/// </summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Inputs of this renderer alone, which win over its material's.</summary>
    public PropertyBlock? PropertyBlock { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        list.Use(Material, PropertyBlock);
        var toWorld = Transform.LocalToWorld;
        var normalToWorld = Matrix4x4.Transpose(Transform.WorldToLocal);
        var first = list.Vertices.Length;
        for (var i = 0; i < Mesh.Positions.Length; i++)
        {
            var local = Mesh.Positions[i];
            var normal = Vector3.TransformNormal(Mesh.Normals[i], normalToWorld).Normalized();
            list.AddVertex(new(Vector3.Transform(local, toWorld), Color, Mesh.Uvs[i], new(normal, 0), new(local, 0)));
        }

        for (var i = 0; i < Mesh.Indices.Length; i += 3)
        {
            list.AddTriangle(first + Mesh.Indices[i], first + Mesh.Indices[i + 1], first + Mesh.Indices[i + 2]);
        }
    }
}
