/*
 * Builds the hints for the drum and night tutorials and returns each set as a HintChain, which
 * presents them step by step. LaneHint and TextHint differ in what they put in the column; both go
 * through Hint, which makes the world-space canvas and the timed message. The root is switched off
 * during building, and HintChain.Present switches it on.
 */
using UXGuidance;

namespace Corvanta;

/// <summary>
/// The hints of the first planet. They lie on the dark glass below the hit line, where nothing else is.
/// </summary>
public static class HintScene
{
    /// <summary>
    /// Converts layout units to world size: a canvas 400 wide becomes about 2.86 world units, one
    /// 216 wide about 1.54. Raising it shrinks every hint.
    /// </summary>
    private const float CanvasUnitsPerUnit = 140;

    private static readonly Vector3 BelowHitLine = new(0, -1, 0);

    private static readonly TextStyle Headline = new(26) { Tracking = 0.04f, LineHeight = 1.25f };
    private static readonly TextStyle LaneLine = Theme.Heading with { Wraps = false, MinSize = 15 };

    public static DrumTutorial BuildDrums(GameObject root)
    {
        // Switched off before anything is added, so the hints stay inactive until the chain is
        // presented.
        root.SetActive(false);
        // The order here is the order of DrumTutorial's parameters, which pairs the thumbs in one
        // step and the shots in the next. The arguments share a type, so a swap would go unnoticed
        // by the compiler.
        return root.Add(new DrumTutorial(
            LaneHint(root, lane: 0, "Hint_LeftThumb"),
            LaneHint(root, lane: 1, "Hint_RightThumb"),
            LaneHint(root, lane: 0, "Hint_LeftShoot"),
            LaneHint(root, lane: 1, "Hint_RightShoot"),
            TextHint(root, "music", "Hint_HitNotes", seconds: 6)));
    }

    public static NightTutorial BuildNight(GameObject root)
    {
        root.SetActive(false);
        return root.Add(new NightTutorial(
            TextHint(root, "moon", "Hint_NightApproaching", seconds: 4),
            TextHint(root, "headphones", "Hint_UseYourEars", seconds: 4),
            TextHint(root, "metronome", "Hint_DontStopDrumming", seconds: 5)));
    }

    /// <summary>
    /// The lane picks both the key shown on the cap and the position, so it must be a valid index
    /// into ChannelKeys. LaneFollower has its own bounds check, but the key lookup here has none.
    /// </summary>
    private static WorldContextualMessage LaneHint(GameObject root, int lane, string textKey)
    {
        var hint = Hint(root, textKey, width: 216, seconds: 4, column =>
        {
            var cap = column.Image(Theme.GlassTop.Faded(0.8f), radius: 10).Sized(46);
            (cap.BorderColor, cap.ShadowColor, cap.ShadowSize) = (Theme.Ink.Faded(0.6f), Theme.Accent.Faded(0.3f), 18);
            cap.GameObject.Add(
                new KeyLabel(KeyboardInputListener.ChannelKeys[lane], cap.Text(null, new(22, FontWeight.Medium))));
            column.Text(textKey, LaneLine).Wide(204).GlowColor = Theme.Shadow;
        });
        // The follower sits on the outer object and changes just its local x, so the height from
        // BelowHitLine is kept. The message is given the inner container instead, which keeps the
        // two from writing to the same transform.
        hint.GameObject.Add(new LaneFollower(lane));
        return hint;
    }

    private static WorldContextualMessage TextHint(GameObject root, string icon, string textKey, float seconds) =>
        Hint(root, textKey, width: 400, seconds, column =>
        {
            column.Icon(icon, 28, Theme.Accent).GlowColor = Theme.Accent.Faded(0.4f);
            column.Text(textKey, Headline).Wide(400).GlowColor = Theme.Shadow;
        });

    /// <summary>
    /// Shared frame of both kinds of hint. The caller's fill runs while the canvas is being built,
    /// before the message component is added, and the name doubles as the object's name.
    /// </summary>
    private static WorldContextualMessage Hint(
        GameObject root, string name, float width, float seconds, Action<ColumnLayout> fill)
    {
        var hint = root.AddChild(name, BelowHitLine);
        var container = hint.AddChild("Container");

        // Over the darkness of night, but under the blur of the pause window.
        var canvas = container.WorldCanvas(DrawLayer.Darkness, new(width, 140), width / CanvasUnitsPerUnit);
        // Places the hints above canvases of lower order within the same draw layer.
        canvas.SortingOrder = 100;
        fill(canvas.Column(spacing: 10, align: Align.Center));
        return hint.Add(new WorldContextualMessage(container.Transform, canvas.Group())
        {
            showHideDuration = 1,
            displayDuration = seconds,
            offsetPosition = new(0, 0.2f, 0),
        });
    }
}
