using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>
/// A frame's vertices and indices on the device. A frame may upload its list twice, as it grows: each upload goes to
/// buffers of its own, so that it never waits for the draws that read the one before.
/// </summary>
internal sealed unsafe class GlGeometry
{
    /// <summary>How many floats each member of <see cref="Vertex"/> has.</summary>
    private static readonly int[] AttributeSizes = [3, 4, 2, 4, 4];

    private readonly GL _gl;
    private readonly (uint Array, uint Vertices)[] _arrays;
    private int _next;

    public GlGeometry(GL gl)
    {
        _gl = gl;
        _arrays = [MakeArray(), MakeArray()];
    }

    public void Upload(DrawList list)
    {
        var (array, vertices) = _arrays[_next];
        _next = (_next + 1) % _arrays.Length;
        _gl.BindVertexArray(array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>A vertex array with buffers of its own.</summary>
    private (uint Array, uint Vertices) MakeArray()
    {
        var (array, vertices) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());

        var offset = 0;
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            _gl.EnableVertexAttribArray(i);
            _gl.VertexAttribPointer(i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += AttributeSizes[i] * sizeof(float);
        }

        return (array, vertices);
    }

    public void Draw(in Batch batch) => _gl.DrawElements(
        PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
}
