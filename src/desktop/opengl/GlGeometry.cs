using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>
/// A frame's vertices and indices on the device. A frame uploads its list in parts as it grows, each to buffers of its
/// own, so that no upload waits for the draws that read the one before.
/// </summary>
/// <param name="reusesStorage">
/// Whether the buffers are rewritten in place from frame to frame, as suits software OpenGL, which has finished the
/// frame before: storing afresh would have the C heap map new pages, and fault them in, for every large part. A graphics
/// card may still be drawing the frame before, so there each frame has fresh storage, and the driver need not wait for
/// those draws or copy what they read.
/// </param>
internal sealed unsafe class GlGeometry(GL gl, bool reusesStorage)
{
    /// <summary>How many floats each member of <see cref="Vertex"/> has.</summary>
    private static readonly int[] AttributeSizes = [3, 4, 2, 4, 4];

    private readonly List<Part> _parts = [];
    private int _next;
    private int _firstIndex;
    private int _firstVertex;

    public void BeginFrame() => _next = 0;

    /// <summary>Uploads the list's indices from the given one on, and the vertices that they use.</summary>
    public void Upload(DrawList list, int firstIndex)
    {
        if (_next == _parts.Count)
        {
            _parts.Add(MakePart());
        }

        var part = _parts[_next++];
        var indices = list.Indices[firstIndex..];
        var firstVertex = list.Vertices.Length;
        foreach (var index in indices)
        {
            firstVertex = Math.Min(firstVertex, index);
        }

        gl.BindVertexArray(part.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, part.Vertices);
        part.VertexBytes = Store(BufferTargetARB.ArrayBuffer, list.Vertices[firstVertex..], part.VertexBytes);
        part.IndexBytes = Store(BufferTargetARB.ElementArrayBuffer, indices, part.IndexBytes);
        (_firstIndex, _firstVertex) = (firstIndex, firstVertex);
    }

    /// <summary>Draws a batch of the last upload.</summary>
    public void Draw(in Batch batch) => gl.DrawElementsBaseVertex(
        PrimitiveType.Triangles,
        (uint)batch.IndexCount,
        DrawElementsType.UnsignedInt,
        (void*)((batch.FirstIndex - _firstIndex) * sizeof(int)),
        -_firstVertex);

    /// <summary>Puts data in the bound buffer, with fresh storage where it is not reused or needs to grow.</summary>
    /// <returns>The buffer's storage in bytes.</returns>
    private nuint Store<T>(BufferTargetARB target, ReadOnlySpan<T> data, nuint storage)
        where T : unmanaged
    {
        var bytes = (nuint)(data.Length * sizeof(T));
        var grows = bytes > storage;
        if (grows)
        {
            storage = Math.Max(bytes, 2 * storage);
        }

        if (grows || !reusesStorage)
        {
            gl.BufferData(target, storage, null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData(target, 0, data);
        return storage;
    }

    /// <summary>A vertex array with buffers of its own.</summary>
    private Part MakePart()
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

        return new(array, vertices);
    }

    private sealed class Part(uint array, uint vertices)
    {
        public uint Array => array;

        public uint Vertices => vertices;

        public nuint VertexBytes { get; set; }

        public nuint IndexBytes { get; set; }
    }
}
