/*
 * Stores a colour as four floats and converts it to and from packed integers, hexadecimal text and
 * Vector4. TryParse relies on Hex for red, green and blue, while Lerp goes through Vector4 and
 * back. Components are not clamped, so products and fades can leave [0, 1].
 */
using System.Globalization;

namespace Corvanta.Engine;

/// <summary>A colour with straight alpha, each component nominally in [0, 1].</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = default;
        if (html is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the last byte is alpha, so it is shifted out before Hex: "#FF000080"
        // gives red with alpha 128/255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (value & 255) / 255f };
        return true;
    }

    /// <summary>
    /// Blends alpha like the other components, and holds t to [0, 1], so it cannot overshoot either
    /// colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>This colour with its alpha multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
