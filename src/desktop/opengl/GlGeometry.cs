using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>
/// A frame's vertices and indices on the device. A frame uploads its list in parts as it grows, each to buffers of its
/// own, so that no upload waits for the draws that read the one before.
/// </summary>
internal sealed unsafe class GlGeometry(GL gl)
{
    /// <summary>How many floats each member of <see cref="Vertex"/> has.</summary>
    private static readonly int[] AttributeSizes = [3, 4, 2, 4, 4];

    private readonly List<(uint Array, uint Vertices)> _arrays = [];
    private int _next;
    private int _firstIndex;
    private int _firstVertex;

    public void BeginFrame() => _next = 0;

    /// <summary>Uploads the list's indices from the given one on, and the vertices that they use.</summary>
    public void Upload(DrawList list, int firstIndex)
    {
        if (_next == _arrays.Count)
        {
            _arrays.Add(MakeArray());
        }

        var (array, vertices) = _arrays[_next++];
        var indices = list.Indices[firstIndex..];
        var firstVertex = list.Vertices.Length;
        foreach (var index in indices)
        {
            firstVertex = Math.Min(firstVertex, index);
        }

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices[firstVertex..], BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        (_firstIndex, _firstVertex) = (firstIndex, firstVertex);
    }

    /// <summary>Draws a batch of the last upload.</summary>
    public void Draw(in Batch batch) => gl.DrawElementsBaseVertex(
        PrimitiveType.Triangles,
        (uint)batch.IndexCount,
        DrawElementsType.UnsignedInt,
        (void*)((batch.FirstIndex - _firstIndex) * sizeof(int)),
        -_firstVertex);

    /// <summary>A vertex array with buffers of its own.</summary>
    private (uint Array, uint Vertices) MakeArray()
    {
        var (array, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var offset = 0;
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += AttributeSizes[i] * sizeof(float);
        }

        return (array, vertices);
    }
}
