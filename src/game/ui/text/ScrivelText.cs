/*
 * Passes each property straight to the text mesh or its font material and keeps no copy, so a
 * tween can read and write them directly.
 */
namespace TextSystem;

/// <summary>A 3-D text as properties that can be animated one by one.</summary>
public sealed class ScrivelText(TextMesh textMesh) : Behavior
{
    public string text { get => textMesh.Text; set => textMesh.Text = value; }

    public Color color { get => textMesh.Color; set => textMesh.Color = value; }

    public Color faceColor { get => font.GetColor("_FaceColor"); set => font.SetColor("_FaceColor", value); }

    /// <summary>
    /// Rewrites the whole colour with a new alpha, held between 0 and 1: 1.3 is stored as 1.
    /// </summary>
    public float faceAlpha { get => faceColor.A; set => faceColor = faceColor.SetA(Maths.Clamp01(value)); }

    public Color glowColor { get => font.GetColor("_GlowColor"); set => font.SetColor("_GlowColor", value); }

    public float glowAlpha { get => glowColor.A; set => glowColor = glowColor.SetA(Maths.Clamp01(value)); }

    private PropertyBlock font => textMesh.FontMaterial;
}
