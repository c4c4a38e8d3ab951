using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Everything a stage shows, and the work of turning it into a <see cref="DrawList"/> each frame.</summary>
public sealed class Graphics
{
    /// <summary>Corners of the polygon left out of the sky where a solid ball hides it.</summary>
    private const int HoleCorners = 32;

    /// <summary>A smaller ball saves less than its hole's triangles cost.</summary>
    private const float MinimumHolePixels = 40;

    /// <summary>A smaller pane saves less than cutting the renderers round it costs.</summary>
    private const float MinimumPanePixels = 100 * 100;

    private readonly List<Sorted> _sorted = [];
    private readonly List<(Rect Inside, Matrix4x4 ToWorld)> _panes = [];

    /// <summary>
    /// The sky's soft light, which the composite scales up to the display. At 88 pixels on the short side it looks as it
    /// does with more, and costs a quarter less than at 100.
    /// </summary>
    private readonly RenderTexture _sky = new(shortSide: 88);

    public Camera? Camera { get; internal set; }

    /// <summary>
    /// Fills the sky layer behind everything; its shader finds the view direction in <c>vData.xyz</c>.
    /// </summary>
    public Material? Skybox { get; set; }

    /// <summary>
    /// Scales the sky layer, its "_MainTex", up to the display, and may add detail that the layer cannot hold.
    /// </summary>
    public Material SkyComposite { get; set; } = new("sky-composite") { Blend = Blend.Opaque };

    internal HashSet<Renderer> Renderers { get; } = [];

    internal List<ReflectionProbe> Probes { get; } = [];

    internal List<EndlessGround> Grounds { get; } = [];

    /// <summary>The textures to paint before the next frame, in the order asked, since one may read another.</summary>
    internal List<BakedTexture> StaleTextures { get; } = [];

    /// <summary>How much of a view's height, from the bottom, has its sky hidden by an endless ground.</summary>
    public float HiddenByGround(in View view) => Grounds is [var ground, ..] ? ground.HiddenFraction(view) : 0;

    /// <summary>Replaces the list's contents with the current frame.</summary>
    internal void Draw(DrawList list, Vector2 size)
    {
        var view = Camera is { IsRunning: true }
            ? Camera.View
            : new View(default, Quaternion.Identity, View.UsualFieldOfView, size);
        list.Clear();

        // The sky layer first, and the rest while the device fills it.
        Sort(view, sky: true);

        foreach (var texture in StaleTextures)
        {
            list.BeginPass(texture, view with { Size = texture.SizeFor(size) });
            list.FullScreen(texture.Material, Color.White);
        }

        StaleTextures.Clear();
        foreach (var probe in Probes)
        {
            if (probe.TakeRequest(size))
            {
                BeginSky(list, probe.Texture, view.MirroredAt(probe.Transform.Position.Y));
                DrawRenderers(list, static renderer => renderer.Reflected && renderer.Layer == DrawLayer.Sky);
            }
        }

        var hidden = HiddenByGround(view);
        BeginSky(list, _sky, view, bottom: MathF.Max(hidden - 0.02f, 0)); // Scaling up reads a little beyond the edge.
        DrawRenderers(list, static renderer => renderer.Layer == DrawLayer.Sky);
        list.EndPass();
        list.HandOver(always: true);

        Sort(view, sky: false);
        list.BeginPass(null, view);
        SkyComposite.SetTexture("_MainTex", _sky);
        Span<Vector2> hole = stackalloc Vector2[HoleCorners];
        if (hidden <= 0 && LargestSolidBall(view) is { } ball && ball.SolidOutline(view, hole))
        {
            list.FullScreenAround(SkyComposite, Color.White, hole);
        }
        else
        {
            list.FullScreen(SkyComposite, Color.White, bottom: hidden);
        }

        // The sky is the largest fill of the frame: the device starts on it while the rest is put together.
        list.HandOver(always: true);

        list.Pane = LargestPane(view);
        DrawRenderers(list, static renderer => renderer.Layer != DrawLayer.Sky, handOver: true);
        list.EndPass();
        list.Pane = null;
    }

    /// <summary>
    /// The pane that hides most of the screen, from the canvases drawn after the blur. None while a pass reads the
    /// screen, since it would spread what is behind a pane beyond it.
    /// </summary>
    private Pane? LargestPane(in View view)
    {
        var (largest, seen) = ((Pane?)null, MinimumPanePixels);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var sorted in _sorted)
        {
            if (sorted.Renderer is ScreenPass { Material.ReadsScreen: true })
            {
                return null;
            }

            if (sorted.Renderer is not Canvas { Layer: > DrawLayer.Blur } canvas)
            {
                continue;
            }

            _panes.Clear();
            canvas.FindPanes(_panes);
            foreach (var (inside, toWorld) in _panes)
            {
                var (min, max) = inside;
                var pixels = 0f;
                ReadOnlySpan<Vector2> round = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
                for (var i = 0; i < 4; i++)
                {
                    var point = Vector3.Transform(new Vector3(round[i], 0), toWorld);
                    corners[i] = canvas.IsScreenSpace ? view.Position + view.DirectionAt(point.AsVector2()) : point;
                    if (view.Depth(corners[i]) <= 0)
                    {
                        pixels = float.NegativeInfinity; // Not wholly ahead.
                    }
                }

                var (a, b) = (view.ToScreen(corners[0]).AsVector2(), view.ToScreen(corners[1]).AsVector2());
                var (c, d) = (view.ToScreen(corners[2]).AsVector2(), view.ToScreen(corners[3]).AsVector2());
                pixels += MathF.Abs(Cross(c - a, d - b)) / 2;
                if (pixels > seen)
                {
                    (largest, seen) = (new Pane(corners[0], corners[1], corners[2], corners[3], canvas.Layer), pixels);
                }
            }
        }

        return largest;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    /// <summary>
    /// The ball that hides most of the sky, which is left undrawn where the ball will be drawn opaque over it, since
    /// the sky's shader is costly and fills the screen.
    /// </summary>
    private SphereRenderer? LargestSolidBall(in View view)
    {
        var (largest, hidden) = ((SphereRenderer?)null, MinimumHolePixels * MinimumHolePixels);
        foreach (var sorted in _sorted)
        {
            // Not from the blur on, which may read the screen drawn so far, the hole with it.
            if (sorted.Renderer is SphereRenderer { Solid: true } ball && sorted.Layer is > DrawLayer.Sky and < DrawLayer.Blur
                && view.Depth(ball.Transform.Position) > 0 && OnScreen(view, ball) is var pixels && pixels > hidden)
            {
                (largest, hidden) = (ball, pixels);
            }
        }

        return largest;
    }

    /// <summary>Roughly how many pixels of the screen a ball covers: those of the square round it.</summary>
    private static float OnScreen(in View view, SphereRenderer ball)
    {
        var (center, radius) = (view.ToScreen(ball.Transform.Position), ball.PixelRadius(view));
        var low = Vector2.Max(new Vector2(center.X, center.Y) - new Vector2(radius), Vector2.Zero);
        var high = Vector2.Min(new Vector2(center.X, center.Y) + new Vector2(radius), view.Size);
        return MathF.Max(high.X - low.X, 0) * MathF.Max(high.Y - low.Y, 0);
    }

    /// <summary>Draws once more the reflected renderers that are too sharp for a probe.</summary>
    internal void DrawReflected(DrawList list) =>
        DrawRenderers(list, static renderer => renderer.Reflected && renderer.Layer != DrawLayer.Sky);

    private void BeginSky(DrawList list, RenderTexture target, View view, float bottom = 0)
    {
        list.BeginPass(target, view with { Size = target.SizeFor(view.Size) });
        if (Skybox is not null)
        {
            list.FullScreen(Skybox, Color.White, bottom);
        }
    }

    /// <summary>Sorts the sky layer's renderers afresh, or the others after them, since no other layer sorts before it.</summary>
    private void Sort(in View view, bool sky)
    {
        if (sky)
        {
            _sorted.Clear();
        }

        var first = _sorted.Count;
        foreach (var renderer in Renderers)
        {
            if (renderer.Layer == DrawLayer.Sky == sky)
            {
                var depth = view.Depth(renderer.Transform.Position);
                _sorted.Add(new(renderer, renderer.Layer, renderer.SortingOrder, renderer.IsScreenSpace ? 0 : depth));
            }
        }

        // By a comparison, whose sort can be compiled ahead: that by the items' own order is made at its first call.
        CollectionsMarshal.AsSpan(_sorted)[first..].Sort(static (a, b) => a.CompareTo(b));
    }

    /// <param name="handOver">Whether the list may be handed over between renderers; not while one draws others.</param>
    private void DrawRenderers(DrawList list, Func<Renderer, bool> filter, bool handOver = false)
    {
        foreach (var (renderer, layer, _, _) in _sorted)
        {
            if (filter(renderer))
            {
                list.BeginRenderer(renderer.IsScreenSpace, layer is DrawLayer.Opaque or DrawLayer.Scene);
                try
                {
                    renderer.Draw(list);
                }
                catch (Exception exception)
                {
                    renderer.Stage.Log.Exception(exception, renderer);
                }

                if (handOver)
                {
                    list.HandOver();
                }
            }
        }
    }

    private readonly record struct Sorted(Renderer Renderer, DrawLayer Layer, int Order, float Depth) : IComparable<Sorted>
    {
        public int CompareTo(Sorted other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Renderer.Serial - other.Renderer.Serial;
    }
}
