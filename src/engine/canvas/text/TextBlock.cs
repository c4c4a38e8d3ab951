namespace Corvanta.Engine;

/// <summary>
/// A text broken into lines. It keeps its results, so that a text that has not changed costs next to nothing.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>Keeps a text from wrapping at exactly its own width for the sake of a rounding error. In ems.</summary>
    private const float Slack = 0.01f;

    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private string _text = "";
    private TextStyle _style = new(1);
    private float? _naturalWidth;
    private (float Width, float Height)? _measured;
    private (Vector2 Room, float Size)? _fitted;

    public float NaturalWidth => _naturalWidth ??= Break(float.PositiveInfinity).Width * _style.Size;

    public TextBlock Set(string text, TextStyle style)
    {
        if (text != _text || style != _style)
        {
            (_text, _style, _naturalWidth, _measured, _fitted) = (text, style, null, null, null);
            RichText.Parse(text, style, _letters);
        }

        return this;
    }

    public float HeightAt(float width)
    {
        if (_measured?.Width != width)
        {
            _measured = (width, Break(width / _style.Size).Height * _style.Size);
        }

        return _measured.Value.Height;
    }

    public void Paint(in Painter painter, Rect area, Color color, Color glow)
    {
        var size = Fit(area.Size);
        if (glow.A > 0)
        {
            PaintLines(painter, area, size, glow, isGlow: true);
        }

        if (color.A > 0)
        {
            PaintLines(painter, area, size, color, isGlow: false);
        }
    }

    private void PaintLines(in Painter painter, Rect area, float size, Color color, bool isGlow)
    {
        var step = _style.LineHeight * size;
        var top = area.Max.Y - (area.Height - _lines.Count * step) * Layout.Lead(_style.VerticalAlign);
        foreach (var line in _lines)
        {
            var left = area.Min.X + (area.Width - line.Width * size) * Layout.Lead(_style.Align);
            var pen = painter.Snap(new(left, top - (step + Font.CapHeight * size) / 2));
            top -= step;
            if (!painter.Sees(new Rect(pen, pen + new Vector2(line.Width * size, 0)).Grown(new(size))))
            {
                continue;
            }

            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _letters[i];
                var tint = !isGlow && letter.Color is { } own ? own.Faded(color.A) : color;
                painter.Glyph(letter.Glyph, pen, size, tint.Faded(letter.Alpha), isGlow);
                pen.X += Advance(i) * size;
            }
        }
    }

    /// <summary>Breaks the lines for a rectangle, and gives the size at which they are to be drawn.</summary>
    private float Fit(Vector2 room)
    {
        if (_fitted?.Room != room)
        {
            var (size, smallest) = (_style.Size, _style.MinSize ?? _style.Size);
            while (!Fits(room / size) && size > smallest)
            {
                size = MathF.Max(size * ShrinkStep, smallest);
            }

            if (_style.Align == Align.Center && _style.Wraps && _lines.Count > 1)
            {
                Balance(room.X / size);
            }

            _fitted = (room, size);
        }

        return _fitted.Value.Size;
    }

    /// <summary>
    /// Evens out centred lines, so that no word is left alone on the last: the narrowest room that needs no more.
    /// </summary>
    private void Balance(float room)
    {
        var count = _lines.Count;
        while (room > 1 && Break(room * ShrinkStep) is { SplitsWord: false } && _lines.Count == count)
        {
            room *= ShrinkStep;
        }

        Break(room);
    }

    private bool Fits(Vector2 room) =>
        Break(room.X) is (var width, var height, SplitsWord: false) && width <= room.X + Slack && height <= room.Y + Slack;

    /// <summary>Fills the list of lines. All lengths are in ems.</summary>
    private (float Width, float Height, bool SplitsWord) Break(float room)
    {
        _lines.Clear();
        _fitted = null;
        var (widest, splitsWord) = (0f, false);
        for (var start = 0; start < _letters.Count;)
        {
            var (line, next) = TakeLine(start, _style.Wraps ? room + Slack : float.PositiveInfinity);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            splitsWord |= next == line.End && next < _letters.Count;
            start = next;
        }

        return (widest, Math.Max(_lines.Count, 1) * _style.LineHeight, splitsWord);
    }

    /// <summary>
    /// The longest line from a letter on that fits, without trailing spaces, and where the next one starts.
    /// </summary>
    private (Line Line, int Next) TakeLine(int start, float room)
    {
        var line = new Line(start, start, 0);
        (Line, int)? atLastSpace = null;
        var pen = 0f;
        for (var i = start; i < _letters.Count; pen += Advance(i++))
        {
            var width = pen + _letters[i].Glyph.Advance;
            switch (_letters[i].Character)
            {
                case '\n':
                    return (line, i + 1);
                case ' ':
                    atLastSpace = (line, i + 1);
                    break;
                case var _ when width > room && i > start:
                    return atLastSpace ?? (line, i);
                default:
                    line = new(start, i + 1, width);
                    break;
            }
        }

        return (line, _letters.Count);
    }

    private float Advance(int index) => _letters[index].Glyph.Advance + _letters[index].Kerning + _style.Tracking;

    private readonly record struct Line(int Start, int End, float Width);
}
