/*
 * Paints one frame of the film from time and opacity alone, keeping nothing from one frame to the
 * next, so a given time gives the same picture on the same display. Draw works from back to front:
 * dawn, far stars, bolt, trail, then the six stars with their ripples. Figure positions go through
 * ToPixels, while the far stars are placed as fractions of the display. The player sets time and
 * opacity, and uses ToPixels itself to put the plane at the head of the trail.
 */
using static Corvanta.Constellation;

namespace Corvanta;

/// <summary>
/// Draws one moment of the <see cref="Constellation"/> over the whole display, as dawn breaks beneath it.
/// </summary>
public sealed class ConstellationFilm : Renderer
{
    private const int FarStars = 220;
    /// <summary>
    /// Together with SparkInterval this sets the length of the trail: 48 * 0.016 = 0.768 seconds of
    /// flight.
    /// </summary>
    private const int Sparks = 48;
    private const float SparkInterval = 0.016f;

    private static readonly Material Dawn = new("dawn");
    private static readonly Material Wash = Material.Unlit(Color.White, Blend.Additive);
    private static readonly Sprite Ring = new() { Thickness = 0.008f, Radius = 0.85f, Halo = 0.3f };

    /// <summary>The corners of the two wedges that the bolt is made of.</summary>
    private static readonly int[] Wedges = [0, 1, 2, 5, 3, 4, 5, 2];

    public float time { get; set; }

    public float opacity { get; set; }

    protected override bool IsScreenSpace => true;

    /// <summary>Pixels to a unit of the figure.</summary>
    private float Unit => MathF.Min(Stage.Display.Width * 0.4f, Stage.Display.Height * 0.25f);

    /// <summary>0 until the figure is closed, then quickly 1.</summary>
    private float Lit => Ease.OutCubic.Evaluate(Maths.InverseLerp(ClosingTime, ClosingTime + 0.5f, time));

    /// <summary>
    /// Puts the middle of the figure at half the width and 0.6 of the height. On a display of 1000
    /// by 2000 a unit is min(400, 500) = 400 pixels, so the point (0, 1) lands on (500, 1600).
    /// </summary>
    public Vector3 ToPixels(Vector2 point) => new(Stage.Display.Size * new Vector2(0.5f, 0.6f) + point * Unit, 0);

    protected override void Draw(DrawList list)
    {
        // The dawn rises slowly with time and jumps when the figure closes. At 3.68 seconds it
        // stands at about 0.40, half a second later at about 0.91, and it reaches 1 at the end.
        list.FullScreen(Dawn, new(0.55f * time / Duration + 0.45f * Lit, 0, 0, opacity));
        DrawFarStars(list);
        DrawBolt(list);
        DrawTrail(list);
        DrawStars(list);
    }

    /// <summary>A number in [0, 1) that is always the same for the same two.</summary>
    private static float Scatter(int index, int channel) =>
        Maths.Repeat(MathF.Sin(index * 12.9898f + channel * 78.233f) * 43758.55f, 1);

    private void DrawFarStars(DrawList list)
    {
        var brush = new Brush(list, Sprites.Light, Blend.Additive);
        for (var i = 0; i < FarStars; i++)
        {
            // Cubing pushes the values towards 0 (0.5 becomes 0.125), so large, near stars are
            // few.
            var (near, height) = (MathF.Pow(Scatter(i, 0), 3), Scatter(i, 1));
            // Nearer stars drift left up to twice as fast as the farthest. The lowest 22 percent
            // of the display stays free of stars.
            var place =
                new Vector2(Scatter(i, 2) - time * 0.004f * (1 + near), 0.22f + 0.78f * height) * Stage.Display.Size;
            var twinkle = 0.65f + 0.35f * MathF.Sin(time * 3 + i);
            // Stars fade out towards the horizon: the factor is 0.2 at height 0.1 and stays at 0.8
            // from height 0.4 up.
            Dot(brush, new(place, 0), 0.012f + 0.028f * near, Theme.Ink.Faded(twinkle * MathF.Min(height * 2, 0.8f)));
        }
    }

    private void DrawBolt(DrawList list)
    {
        Dot(new(list, Sprites.Glow, Blend.Additive), ToPixels(Vector2.Zero), 1.9f, Theme.Gold.Faded(0.3f * Lit));
        list.Use(Wash);
        // Takes four indices for each quad: stars 0, 1, 2, 5 and then 3, 4, 5, 2. Nothing is
        // filled until the figure has closed.
        for (var i = 0; i < Wedges.Length && Lit > 0; i += 4)
        {
            list.AddQuad(Corner(i), Corner(i + 1), Corner(i + 2), Corner(i + 3));
        }

        var brush = new Brush(list, Sprites.Square, Blend.Additive);
        for (var i = 0; i < Stars.Length; i++)
        {
            var from = ToPixels(Stars[i]);
            // The edge from star i grows while the plane flies it, and is halved because a quad is
            // given by its middle and half its extent. At 1.04 seconds the first edge is half
            // drawn, so its middle lies a quarter of the way along. The remainder joins the last
            // star back to the first.
            var half =
                (ToPixels(Stars[(i + 1) % Stars.Length]) - from) * Maths.InverseLerp(TimeAt(i), TimeAt(i + 1), time) / 2;
            var across = new Vector3(-half.Y, half.X, 0).Normalized() * Unit * (0.004f + 0.003f * Lit);
            brush.Quad(from + half, across, half, Color.Lerp(Theme.Accent.Faded(0.6f), Theme.Gold, Lit).Faded(opacity));
        }

        Vertex Corner(int index)
        {
            var star = Stars[Wedges[index]];
            var color = Color.Lerp(Color.Hex(0xFF8A2A).Faded(0.7f), Color.Hex(0xFFD060), (star.Y + 1) / 2);
            return new(ToPixels(star), color.Faded(Lit * opacity), default);
        }
    }

    private void DrawTrail(DrawList list)
    {
        var brush = new Brush(list, Sprites.Light, Blend.Additive);
        // Sparks are born at fixed multiples of the interval, so each keeps its index, and with it
        // its scatter and birthplace, from frame to frame.
        var newest = (int)(time / SparkInterval);
        for (var spark = newest; spark > newest - Sparks; spark--)
        {
            // Runs from 0 at birth to just under 1 for the oldest spark, so a spark has faded
            // almost to nothing when it drops out of the loop.
            var age = (time / SparkInterval - spark) / Sparks;
            var drift = new Vector2(Scatter(spark, 3) - 0.5f, Scatter(spark, 4) - 0.9f) * 0.2f * age;
            var color = Color.Lerp(Theme.Accent, Color.Hex(0xC98CFF), age * 1.5f).Faded(1 - age);
            Dot(brush, ToPixels(PlaneAt(spark * SparkInterval) + drift), 0.03f + 0.045f * Scatter(spark, 5), color);
        }
    }

    private void DrawStars(DrawList list)
    {
        for (var i = 0; i < Stars.Length; i++)
        {
            var age = time - TimeAt(i);
            var flare = age < 0 ? 0 : MathF.Exp(-3 * age);
            var color = age < 0 ? Theme.Ink.Faded(0.75f) : Theme.Gold;
            // On the plane's arrival the radius leaps from 0.09 to 0.42, then sinks back towards
            // 0.16. A second later it is about 0.17.
            var radius = (age < 0 ? 0.09f : 0.16f) + 0.26f * flare;
            Dot(new(list, Sprites.Light, Blend.Additive), ToPixels(Stars[i]), radius, color);
            Ripple(list, Stars[i], age, reach: 0.55f);
        }

        Ripple(list, Vector2.Zero, time - ClosingTime, reach: 2.2f);
    }

    private void Ripple(DrawList list, Vector2 center, float age, float reach)
    {
        if (age is > 0 and < 1)
        {
            var radius = reach * Ease.OutCubic.Evaluate(age);
            Dot(new(list, Ring, Blend.Additive), ToPixels(center), radius, Theme.Gold.Faded((1 - age) * (1 - age)));
        }
    }

    private void Dot(in Brush brush, Vector3 pixel, float radius, Color color) =>
        brush.Quad(pixel, Vector3.UnitX * radius * Unit, Vector3.UnitY * radius * Unit, color.Faded(opacity));
}
