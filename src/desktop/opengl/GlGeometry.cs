using Silk.NET.OpenGL;

namespace Corvanta.Desktop;

/// <summary>A frame's vertices and indices on the device.</summary>
internal sealed unsafe class GlGeometry
{
    /// <summary>How many floats each member of <see cref="Vertex"/> has.</summary>
    private static readonly int[] AttributeSizes = [3, 4, 2, 4, 4];

    private readonly GL _gl;

    public GlGeometry(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var offset = 0;
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += AttributeSizes[i] * sizeof(float);
        }
    }

    public void Upload(DrawList list)
    {
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch) => _gl.DrawElements(
        PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
}
