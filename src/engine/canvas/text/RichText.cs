using System.Globalization;

namespace Corvanta.Engine;

/// <summary>A character with the look that the tags around it give it.</summary>
/// <param name="Color">Replaces the hue of the text's own colour.</param>
/// <param name="Kerning">What the next letter adds to this one's advance, in ems.</param>
internal readonly record struct Letter(char Character, Glyph Glyph, Color? Color, float Alpha, float Kerning = 0);

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#RRGGBB</c> (or a name) and <c>alpha=#AA</c>, which lasts until the next. Anything
/// else in angle brackets is text.
/// </summary>
internal static class RichText
{
    private const int DeepestColor = 8;

    public static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestColor];
        var (colorCount, boldCount, alpha) = (0, 0, 1f);
        var bold = style.Weight == FontWeight.Light ? FontWeight.Medium : FontWeight.Bold;
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var tag = text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end ? text.Slice(i + 1, end - 1) : [];
            if (tag is "b" or "/b")
            {
                boldCount = Math.Max(boldCount + (tag is "b" ? 1 : -1), 0);
            }
            else if (tag is "/color")
            {
                colorCount = Math.Max(colorCount - 1, 0);
            }
            else if (tag.StartsWith("color=") && colorCount < DeepestColor && ParseColor(tag[6..]) is { } color)
            {
                colors[colorCount++] = color;
            }
            else if (tag.StartsWith("alpha=#") && byte.TryParse(tag[7..], NumberStyles.HexNumber, null, out var value))
            {
                alpha = MathF.Max(value / 255f, style.FaintestAlpha);
            }
            else
            {
                var character = style.Uppercase ? char.ToUpperInvariant(text[i]) : text[i];
                var font = Font.Of(boldCount > 0 ? bold : style.Weight);
                var glyph = font[char.IsControl(character) ? ' ' : character];
                if (letters is [.., var before])
                {
                    letters[^1] = before with { Kerning = font.Kerning(before.Glyph, glyph) };
                }

                letters.Add(new(character, glyph, colorCount > 0 ? colors[colorCount - 1] : null, alpha));
                continue;
            }

            i += tag.Length + 1;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "grey" => Color.Grey,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
