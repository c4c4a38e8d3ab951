namespace Corvanta.Engine;

/// <summary>Triangles in local space. A face's normal is cross(b − a, c − a).</summary>
public sealed record Mesh(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, int[] Indices)
{
    /// <summary>A unit square in the x-y plane that faces −z.</summary>
    public static readonly Mesh Quad = new(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>A unit cube. Bits 0, 1 and 2 of a corner's number are its x, y and z.</summary>
    public static readonly Mesh Cube = FlatShaded(
        [.. Enumerable.Range(0, 8).Select(n => new Vector3(n & 1, n >> 1 & 1, n >> 2) - new Vector3(0.5f))],
        [0, 2, 3, 0, 3, 1, 5, 7, 6, 5, 6, 4, 4, 6, 2, 4, 2, 0, 1, 3, 7, 1, 7, 5, 2, 6, 7, 2, 7, 3, 4, 0, 1, 4, 1, 5]);

    /// <summary>
    /// A mesh in which every triangle has three vertices of its own. Their texture coordinates are (0, 0), (1, 0) and
    /// (0, 1), by which a shader can find the edges.
    /// </summary>
    public static Mesh FlatShaded(IReadOnlyList<Vector3> points, IEnumerable<int> corners)
    {
        Vector3[] positions = [.. corners.Select(corner => points[corner])];
        var normals = positions.Chunk(3).SelectMany(face =>
            Enumerable.Repeat(Vector3.Cross(face[1] - face[0], face[2] - face[0]).Normalized(), 3));
        var uvs = positions.Select((_, i) => new Vector2(i % 3 == 1 ? 1 : 0, i % 3 == 2 ? 1 : 0));
        return new(positions, [.. normals], [.. uvs], [.. Enumerable.Range(0, positions.Length)]);
    }
}
