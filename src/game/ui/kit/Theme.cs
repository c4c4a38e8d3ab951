namespace Corvanta;

/// <summary>
/// The look of every panel and window: dark glass, hairlines, and white at varying opacity. Lengths are canvas units,
/// each about a pixel in the smallest window.
/// </summary>
public static class Theme
{
    public const float Tight = 8;
    public const float Gap = 16;
    public const float Margin = 28;

    /// <summary>The height of a button, and the side of a round one.</summary>
    public const float ControlSize = 46;

    public const float IconSize = 22;
    public const float CardRadius = 22;
    public const float WellRadius = 14;

    public static readonly Color Ink = new(0.96f, 0.97f, 1);
    public static readonly Color SoftInk = Ink.Faded(0.84f);
    public static readonly Color FaintInk = Ink.Faded(0.66f);

    /// <summary>For text on a bright fill.</summary>
    public static readonly Color DarkInk = Color.Hex(0x0B1024);

    public static readonly Color Accent = Color.Hex(0x8CE6F2);
    public static readonly Color Gold = Color.Hex(0xFFD98A);
    public static readonly Color Danger = Color.Hex(0xFF6B84);

    public static readonly Color GlassTop = Color.Hex(0x1A1E44).Faded(0.95f);
    public static readonly Color GlassBottom = Color.Hex(0x090A1E).Faded(0.96f);
    public static readonly Color Shadow = Color.Hex(0x01020A).Faded(0.4f);
    public static readonly Color Hairline = Color.Hex(0xB8C4FF).Faded(0.26f);

    /// <summary>The fill of a control or a well, on glass.</summary>
    public static readonly Color Frost = Ink.Faded(0.05f);

    /// <summary>The empty part of a slider or a meter.</summary>
    public static readonly Color Track = Ink.Faded(0.16f);

    /// <summary>The game's name, and numbers that are the point of a panel.</summary>
    public static readonly TextStyle Display = new(52, FontWeight.Light) { Tracking = 0.06f, Wraps = false, MinSize = 24 };

    public static readonly TextStyle Title =
        new(25, FontWeight.Light) { Tracking = 0.16f, Uppercase = true, Wraps = false, MinSize = 15 };

    public static readonly TextStyle Heading = new(19) { Tracking = 0.01f, LineHeight = 1.35f };
    public static readonly TextStyle Body = new(16) { Tracking = 0.01f, LineHeight = 1.5f };
    public static readonly TextStyle Note = new(13.5f) { Tracking = 0.02f, LineHeight = 1.4f };
    public static readonly TextStyle Caption = new(12, FontWeight.Medium) { Tracking = 0.18f, Uppercase = true };

    public static readonly TextStyle Action =
        new(14, FontWeight.Medium) { Tracking = 0.12f, Uppercase = true, Wraps = false, MinSize = 12 };

    /// <summary>How strongly a control is drawn: it dims while it cannot be used.</summary>
    public static float Opacity(Control control) => Maths.Lerp(1, 0.35f, control.DisabledAmount);

    /// <summary>The glow that answers the pointer around the part of a control that moves.</summary>
    public static Color Halo(Control control) => Accent.Faded(0.4f * control.HoverAmount + 0.35f * control.PressAmount);
}
