namespace Corvanta;

public static class ColorE
{
    public static Color SetA(this Color color, float a) => color with { A = a };

    /// <summary>The same hue with this mean of red, green and blue. Black becomes grey.</summary>
    public static Color SetBrightness(this Color color, float brightness)
    {
        var sum = color.R + color.G + color.B;
        var gain = 3 * brightness / sum;
        return sum > float.Epsilon
            ? color * new Color(gain, gain, gain)
            : new(brightness, brightness, brightness, color.A);
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". Anything else gives magenta.</summary>
    public static Color FromHTML(string? html) => Color.TryParse(html, out var color) ? color : Color.Magenta;

    /// <summary>The eight digits RRGGBBAA, without the "#" that <see cref="FromHTML"/> needs.</summary>
    public static string ToHTML(this Color color)
    {
        return $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";

        static int Byte(float component) => (int)MathF.Round(Maths.Clamp01(component) * 255);
    }

    /// <summary>The form in which records hold a colour, which <see cref="FromHTML"/> reads back.</summary>
    public static string ToRecordText(this Color color) => $"#{color.ToHTML()}";
}
