namespace Corvanta.Engine;

/// <summary>
/// The one texture of glyphs that all stages share. It is filled shelf by shelf and holds about a thousand.
/// </summary>
internal static class Atlas
{
    private const int Side = 2048;

    private static readonly Lock Gate = new();
    private static int _left;
    private static int _bottom;
    private static int _top;

    public static Bitmap Bitmap { get; } = new(Side, Side, PixelFormat.Red);

    /// <returns>Where the field was put; an empty cell when there is no room left.</returns>
    public static Rect Add(DistanceField field)
    {
        lock (Gate)
        {
            if (_left + field.Width > Side)
            {
                (_left, _bottom) = (0, _top);
            }

            if (_bottom + field.Height > Side)
            {
                return default;
            }

            field.CopyTo(Bitmap.Pixels.AsSpan(_bottom * Side + _left), Side);
            Bitmap.MarkChanged();
            var cell = new Rect(new(_left, _bottom), new(_left + field.Width, _bottom + field.Height));
            (_left, _top) = (_left + field.Width, Math.Max(_top, _bottom + field.Height));
            return cell;
        }
    }
}
