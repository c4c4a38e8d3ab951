/*
 * Maps the names used by the engine to glyphs whose outlines come from the Material icon set. The
 * table is built once, and Find hands the same Glyph to every caller that asks for a name. Each
 * glyph carries a function that calls Outline, which parses the icon's SVG path and moves it from
 * the icon grid into the units of the distance field.
 */
using Material.Icons;
using SkiaSharp;
using Kind = Material.Icons.MaterialIconKind;

namespace Corvanta.Engine;

/// <summary>Every icon of the game, by name.</summary>
public static class Icons
{
    /// <summary>The side of the square that the outlines are drawn in, with y down.</summary>
    private const float Grid = 24;

    /// <summary>
    /// Names are matched exactly, including case, and Icon's constructor throws for one that is
    /// missing, so renaming a key breaks whoever asks for the old one. Two names may share a kind,
    /// as "clear" and "close" do, but each gets a Glyph of its own. A key entered twice would
    /// silently keep the later kind.
    /// </summary>
    private static readonly Dictionary<string, Glyph> ByName = new Dictionary<string, Kind>
    {
        ["add"] = Kind.Plus,
        ["arrow_back"] = Kind.ArrowLeft,
        ["arrow_forward"] = Kind.ArrowRight,
        ["bolt"] = Kind.LightningBolt,
        ["bug"] = Kind.BugOutline,
        ["check"] = Kind.Check,
        ["check_box_outline_blank"] = Kind.CheckboxBlankOutline,
        ["chevron_down"] = Kind.ChevronDown,
        ["chevron_right"] = Kind.ChevronRight,
        ["chevron_up"] = Kind.ChevronUp,
        ["clear"] = Kind.Close,
        ["close"] = Kind.Close,
        ["download"] = Kind.Download,
        ["exit"] = Kind.ExitToApp,
        ["finish"] = Kind.FlagCheckered,
        ["grid"] = Kind.ViewGridOutline,
        ["headphones"] = Kind.Headphones,
        ["heart"] = Kind.Heart,
        ["home"] = Kind.HomeOutline,
        ["hourglass"] = Kind.TimerSand,
        ["info"] = Kind.InformationOutline,
        ["language"] = Kind.Translate,
        ["lock"] = Kind.LockOutline,
        ["lock_open"] = Kind.LockOpenOutline,
        ["loop"] = Kind.Repeat,
        ["mail"] = Kind.EmailOutline,
        ["map"] = Kind.CompassOutline,
        ["menu"] = Kind.Menu,
        ["metronome"] = Kind.Metronome,
        ["moon"] = Kind.WeatherNight,
        ["music"] = Kind.MusicNote,
        ["notifications"] = Kind.BellOutline,
        ["open_in_new"] = Kind.OpenInNew,
        ["orbit"] = Kind.Orbit,
        ["palette"] = Kind.PaletteOutline,
        ["paper_plane"] = Kind.Send,
        ["path"] = Kind.MapMarkerPath,
        ["pause"] = Kind.Pause,
        ["play"] = Kind.Play,
        ["privacy"] = Kind.ShieldCheckOutline,
        ["rate_review"] = Kind.MessageDraw,
        ["replay"] = Kind.Replay,
        ["settings"] = Kind.CogOutline,
        ["settings_remote"] = Kind.Remote,
        ["spellcheck"] = Kind.Spellcheck,
        ["star"] = Kind.Star,
        ["stop"] = Kind.Stop,
        ["swap_vert"] = Kind.SwapVertical,
        ["tune"] = Kind.Tune,
        ["video"] = Kind.PlayCircleOutline,
        ["warning"] = Kind.AlertOutline,
    }.ToDictionary(entry => entry.Key, entry => new Glyph(advance: 1, () => Outline(entry.Value)));

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>
    /// Gives null for an unknown name, which Icon.TryShow turns into false.
    /// </summary>
    internal static Glyph? Find(string name) => ByName.GetValueOrDefault(name);

    private static SKPath Outline(Kind kind)
    {
        const float scale = DistanceField.TexelsPerEm / Grid;
        var outline = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(kind));
        // Scales first, then shifts up by one em. The grid's top, y = 0, lands at -TexelsPerEm and
        // its bottom, y = 24, at 0, so the icon stands on the origin with y still pointing down.
        outline.Transform(SKMatrix.CreateScaleTranslation(scale, scale, 0, -DistanceField.TexelsPerEm));
        return outline;
    }
}
