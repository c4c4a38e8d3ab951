namespace Corvanta;

/// <summary>How the layers of a planet put the two theme colours on their particles.</summary>
internal static class ThemeGradient
{
    /// <summary>Replaces a gradient's first two colours. One with fewer is left alone.</summary>
    /// <param name="subject">What the gradient colours, for the log.</param>
    public static void Recolor(Component owner, Gradient? gradient, Color first, Color second, string subject)
    {
        if (gradient is not { ColorKeys: { Length: >= 2 } keys })
        {
            LogE.Verbose(owner, $"Warning: Fewer colors than expected when updating colors of {subject}.");
            return;
        }

        (keys[0].Color, keys[1].Color) = (first, second);
    }
}
