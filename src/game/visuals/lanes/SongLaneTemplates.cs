/*
 * Builds the lane template from two copies of one painted strip, a faint fixed bed and a fill that
 * starts clear and is handed to SongLane.
 */
namespace Corvanta;

/// <summary>The bar that shows a loop: one unit wide, lying on the ground and running away from the viewer.</summary>
public static class SongLaneTemplates
{
    /// <summary>
    /// Alpha falls to zero at both sides and thins with rising uv.Y: on the centre line at uv.Y
    /// 0.08 it is 1 * 1 * 0.905.
    /// </summary>
    private static readonly Sprite Strip = Sprite.From(Bitmap.Paint(32, 32, uv =>
        Color.White.Faded(MathF.Pow(float.SinPi(uv.X), 0.4f) * Maths.InverseLerp(0.02f, 0.08f, uv.Y) * (0.985f - uv.Y))));

    public static void Register(Templates templates) => templates.Add("Song/Lanes/Lane", root =>
    {
        // Zero width hides both strips until the X scale is raised.
        root.Transform.LocalScale = new(0, 1, 1);
        AddStrip(root, "Bed").Color = Color.White.Faded(0.04f);
        root.Add(new SongLane(AddStrip(root, "Fill")));
    });

    private static SpriteRenderer AddStrip(GameObject lane, string name)
    {
        // Turned flat about its pivot on the near edge, the strip runs from z -2 to z 22.
        var strip = lane.AddChild(name, new(0, 0, -2));
        strip.Transform.LocalEuler = new(90, 0, 0);
        return strip.Add(new SpriteRenderer(Strip)
        {
            Size = new(1, 24),
            Pivot = new(0.5f, 0),
            Blend = Blend.Additive,
            Color = Color.Clear,
        });
    }
}
