namespace Corvanta.Engine;

/// <summary>The running canvases of a stage.</summary>
public sealed class Canvases
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _router;
    private readonly Log _log;

    internal Canvases(Input input, Log log)
    {
        (_router, _log) = (new(input, this), log);
        input.InterfaceTest = pixel => ElementAt(pixel) is not null;
    }

    /// <summary>The topmost element at a pixel that takes the pointer or stops it.</summary>
    public GameObject? ElementAt(Vector2 pixel)
    {
        (Canvas Canvas, GameObject Element)? top = null;
        foreach (var canvas in _canvases)
        {
            if ((top is null || IsInFront(canvas, top.Value.Canvas)) && canvas.ElementAt(pixel) is { } element)
            {
                top = (canvas, element);
            }
        }

        return top?.Element;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void RoutePointer()
    {
        try
        {
            _router.Route();
        }
        catch (Exception exception)
        {
            _log.Exception(exception);
        }
    }

    /// <summary>Puts every element in its place. It runs last in a frame, so that what is drawn never lags.</summary>
    internal void Arrange()
    {
        foreach (var canvas in _canvases)
        {
            canvas.Run(static component => ((Canvas)component).Arrange());
        }
    }

    private static bool IsInFront(Canvas a, Canvas b) => Rank(a).CompareTo(Rank(b)) > 0;

    private static (int Layer, int Order, float Nearness, int Serial) Rank(Canvas canvas)
    {
        var depth = canvas.IsScreenSpace ? 0 : canvas.Stage.Graphics.Camera?.View.Depth(canvas.Transform.Position) ?? 0;
        return ((int)canvas.Layer, canvas.SortingOrder, -depth, canvas.Serial);
    }
}
