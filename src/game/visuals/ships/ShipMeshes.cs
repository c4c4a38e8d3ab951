namespace Corvanta;

/// <summary>The shapes that ships are made of. A hull's nose points to +z.</summary>
public static class ShipMeshes
{
    public static readonly Mesh PaperPlane = Mesh.FlatShaded(
        [
            new(0, 0, 2.5f), new(0, -0.4f, 0), // Nose and keel.
            new(-0.2f, 0.2f, 0), new(-1.25f, 0.2f, -0.25f), // Root and tip of the left wing.
            new(0.2f, 0.2f, 0), new(1.25f, 0.2f, -0.25f), // The same on the right.
            new(-0.3f, 0.1f, 0.1f), new(0.3f, 0.1f, 0.1f), // Under the roots.
        ],
        [
            0, 2, 3, 0, 1, 2, 1, 0, 4, 0, 5, 4, // Upper side.
            6, 0, 3, 0, 6, 1, 0, 1, 7, 0, 7, 5, // Underside.
            3, 2, 6, 6, 2, 1, 1, 4, 7, 7, 4, 5, // Trailing edge.
        ]);

    public static readonly Mesh Kite = Mesh.FlatShaded(
        [new(0, 0.25f, 0), new(-1, 0, 0), new(0, 0, 2), new(1, 0, 0), new(0, 0, -1), new(0, -0.25f, 0)],
        [
            0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1, // Upper side.
            5, 2, 1, 5, 3, 2, 5, 4, 3, 5, 1, 4, // Underside.
        ]);

    /// <summary>A cone with its apex at the origin and a base of radius 1 at y = −1.</summary>
    public static readonly Mesh Reticle = Cone(segments: 32);

    private static Mesh Cone(int segments)
    {
        List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> vertices = [(-Vector3.UnitY, -Vector3.UnitY, new(0.5f))];
        var indices = new List<int>();
        for (var i = 0; i <= segments; i++)
        {
            var turn = (float)i / segments;
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var (onBase, rim, outward) = (vertices.Count, new Vector3(cos, -1, sin), new Vector3(cos, 0, sin));
            vertices.Add((rim, -Vector3.UnitY, new(0.5f + cos / 2, 0.5f + sin / 2)));
            vertices.Add((rim, outward, new(turn, 0)));
            vertices.Add((Vector3.Zero, outward, new(turn, 1)));
            if (i > 0)
            {
                indices.AddRange([0, onBase - 3, onBase, onBase + 2, onBase + 1, onBase - 2]);
            }
        }

        return new(
            [.. vertices.Select(vertex => vertex.Position)],
            [.. vertices.Select(vertex => vertex.Normal)],
            [.. vertices.Select(vertex => vertex.Uv)],
            [.. indices]);
    }
}
