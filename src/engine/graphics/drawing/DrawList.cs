using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Triangles that one draw call can take.</summary>
public readonly record struct Batch(
    Material Material, PropertyBlock? Overrides, bool ScreenSpace, bool DepthTest, int FirstIndex, int IndexCount);

/// <summary>A run of batches drawn into a texture or, without a target, onto the display.</summary>
public readonly record struct Pass(RenderTexture? Target, View View, int FirstBatch, int BatchCount);

/// <summary>
/// A frame as triangles, ready for any graphics device. Neighbouring triangles whose materials look alike share a
/// batch. Materials are read when the list is drawn, not when they are used here.
/// </summary>
public sealed class DrawList
{
    /// <summary>More than the busiest frame holds, so that the list does not grow in mid-song.</summary>
    private const int UsualVertices = 1 << 16;

    private readonly List<Vertex> _vertices = new(UsualVertices);
    private readonly List<int> _indices = new(2 * UsualVertices);
    private readonly List<Batch> _batches = [];
    private readonly List<Pass> _passes = [];
    private Batch? _openBatch;
    private Pass? _openPass;
    private View _view;
    private bool _screenSpace;
    private bool _depthTest;

    public ref readonly View View => ref _view;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(_passes);

    /// <summary>
    /// Called where a device may start on what is complete while the rest of the frame is put together: between
    /// renderers, and, with true for "at once, however little", when the passes into textures are complete and when the
    /// display's pass has its sky.
    /// </summary>
    public Action<bool>? Ready { get; set; }

    /// <summary>
    /// The largest pane that the display's pass draws over what is drawn before it, which a renderer may draw with less
    /// detail where the pane hides it.
    /// </summary>
    public Pane? Pane { get; internal set; }

    /// <summary>The pass being made, whose completed batches are those from its first to the end of <see cref="Batches"/>.</summary>
    public Pass? OpenPass => _openPass;

    /// <summary>
    /// The height of the level mirror in which what is being drawn will be seen upside down, once its vertices are moved
    /// there.
    /// </summary>
    internal float? MirrorHeight { get; set; }

    /// <summary>Whether any of a ball, in the current renderer's units, will lie in the view.</summary>
    public bool Sees(Vector3 center, float radius) => _screenSpace
        ? center.X > -radius && center.Y > -radius && center.X < _view.Size.X + radius && center.Y < _view.Size.Y + radius
        : _view.Sees(MirrorHeight is { } height ? center with { Y = 2 * height - center.Y } : center, radius);

    /// <summary>The size of a pixel at a point, in the current renderer's units.</summary>
    public float UnitsPerPixel(Vector3 point) => _screenSpace ? 1 : _view.UnitsPerPixel(point);

    /// <summary>Chooses the material of the triangles that follow.</summary>
    public void Use(Material material, PropertyBlock? overrides = null)
    {
        if (_openBatch is { } open && open.ScreenSpace == _screenSpace && open.DepthTest == _depthTest
            && open.Overrides == overrides && open.Material.LooksLike(material))
        {
            return;
        }

        EndBatch();
        _openBatch = new(material, overrides, _screenSpace, _depthTest, _indices.Count, 0);
    }

    /// <returns>The vertex's index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Append(_indices, a, b, c);

    /// <summary>Adds a quad by its corners in order round its edge, clockwise as seen from the front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = _vertices.Count;
        Append(_vertices, a, b, c, d);
        Append(_indices, first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Covers the whole target. The shader finds the view direction in <c>vData.xyz</c>.</summary>
    /// <param name="bottom">Leaves out the target below this fraction of its height.</param>
    public void FullScreen(Material material, Color color, float bottom = 0)
    {
        var saved = (_screenSpace, _depthTest);
        (_screenSpace, _depthTest) = (true, false);
        Use(material);
        AddQuad(Corner(0, bottom), Corner(0, 1), Corner(1, 1), Corner(1, bottom));
        (_screenSpace, _depthTest) = saved;

        Vertex Corner(float u, float v)
        {
            var pixel = new Vector2(u, v) * _view.Size;
            return new(new(pixel, 0), color, new(u, v), new(_view.DirectionAt(pixel), 0));
        }
    }

    /// <summary>Covers the whole target but for a convex hole, whose corners run anticlockwise.</summary>
    /// <remarks>
    /// Bands above and below the hole, and beside it strips of level edges: software OpenGL shades the pixels along a
    /// shared edge once for each triangle, so long edges across the screen would cost more than the hole saves.
    /// </remarks>
    public void FullScreenAround(Material material, Color color, ReadOnlySpan<Vector2> hole)
    {
        var saved = (_screenSpace, _depthTest);
        (_screenSpace, _depthTest) = (true, false);
        Use(material);
        var (size, top, bottom) = (_view.Size, 0, 0);
        for (var i = 1; i < hole.Length; i++)
        {
            top = hole[i].Y > hole[top].Y ? i : top;
            bottom = hole[i].Y < hole[bottom].Y ? i : bottom;
        }

        var (high, low) = (Math.Clamp(hole[top].Y, 0, size.Y), Math.Clamp(hole[bottom].Y, 0, size.Y));
        Band(high, size.Y);
        Band(0, low);

        // Anticlockwise, the corners from the top to the bottom form the left side and the rest the right.
        for (var i = top; i != bottom; i = (i + 1) % hole.Length)
        {
            var (upper, lower) = (Clamped(hole[i]), Clamped(hole[(i + 1) % hole.Length]));
            AddQuad(At(new(0, lower.Y)), At(new(0, upper.Y)), At(upper), At(lower));
        }

        for (var i = bottom; i != top; i = (i + 1) % hole.Length)
        {
            var (lower, upper) = (Clamped(hole[i]), Clamped(hole[(i + 1) % hole.Length]));
            AddQuad(At(lower), At(upper), At(upper with { X = size.X }), At(lower with { X = size.X }));
        }

        (_screenSpace, _depthTest) = saved;

        void Band(float from, float to)
        {
            if (to > from)
            {
                AddQuad(At(new(0, from)), At(new(0, to)), At(new(size.X, to)), At(new(size.X, from)));
            }
        }

        Vector2 Clamped(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, size);

        Vertex At(Vector2 pixel) => new(new(pixel, 0), color, pixel / size, new(_view.DirectionAt(pixel), 0));
    }

    /// <summary>The vertices added since there were this many, to be changed in place.</summary>
    internal Span<Vertex> VerticesFrom(int first) => CollectionsMarshal.AsSpan(_vertices)[first..];

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _passes.Clear();
        Pane = null;
    }

    /// <summary>Offers what is complete to the device, and is called only where no renderer is in the middle of drawing.</summary>
    /// <param name="always">At once, however little is complete, and with the open batch ended.</param>
    internal void HandOver(bool always = false)
    {
        if (always)
        {
            EndBatch();
        }

        Ready?.Invoke(always);
    }

    internal void BeginRenderer(bool screenSpace, bool depthTest) =>
        (_screenSpace, _depthTest) = (screenSpace, depthTest && !screenSpace);

    internal void BeginPass(RenderTexture? target, in View view)
    {
        EndPass();
        _view = view;
        _openPass = new(target, view, _batches.Count, 0);
    }

    internal void EndPass()
    {
        EndBatch();
        if (_openPass is { } pass)
        {
            _passes.Add(pass with { BatchCount = _batches.Count - pass.FirstBatch });
            _openPass = null;
        }
    }

    // A collection expression would pick the list's own AddRange, which takes an enumerable and allocates.
    private static void Append<T>(List<T> list, params ReadOnlySpan<T> items) => list.AddRange(items);

    private void EndBatch()
    {
        if (_openBatch is { } batch && _indices.Count > batch.FirstIndex)
        {
            _batches.Add(batch with { IndexCount = _indices.Count - batch.FirstIndex });
        }

        _openBatch = null;
    }
}
