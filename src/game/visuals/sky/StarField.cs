/*
 * The constructor rolls a fixed set of stars once, and each draw sets them around the camera's
 * present position, skips those behind it, hidden by the ground or off screen, and draws the rest
 * as additive billboards. A star is kept as a direction, not a place, so moving the camera leaves
 * it where it was on the screen and only turning shifts it. Size and colour are settled at the
 * start; the twinkle alone changes with time.
 */
namespace Corvanta;

/// <summary>Twinkling stars in every direction, too far away for the camera ever to come nearer.</summary>
public sealed class StarField : Renderer
{
    private const float Distance = 4000;

    private static readonly Material Shader = new("star");
    private static readonly Gradient Temperatures =
        new(Color.Hex(0x8FB4FF), Color.Hex(0xD6E4FF), Color.White, Color.Hex(0xFFC890));

    private readonly Star[] _stars;

    /// <param name="degrees">How wide the stars are, halo and rays included. Most are near the lower end.</param>
    public StarField(int count, FloatRange degrees, FloatRange brightness)
    {
        (Layer, SortingOrder) = (DrawLayer.Backdrop, BackdropOrder.Stars);
        // Seeding with the count gives fields of equal count and ranges the same stars on each
        // run.
        var random = new Random(count);
        _stars = new Star[count];
        foreach (ref var star in _stars.AsSpan())
        {
            // Cubing crowds the rolls towards 0 (0.5 becomes 0.125), and the one result sets both
            // size and brightness, so wide stars are also bright ones.
            var magnitude = MathF.Pow(random.NextSingle(), 3);
            // An angle in radians times the distance gives a width: one degree is about 70 units
            // at 4000.
            star = new(
                Emitters.Point(random).Direction,
                Maths.Lerp(degrees.Min, degrees.Max, magnitude) * Maths.DegreesToRadians * Distance,
                Temperatures.Evaluate(random.NextSingle()).Faded(Maths.Lerp(brightness.Min, brightness.Max, magnitude)),
                random.Range(0.5f, 2.5f));
        }
    }

    protected override void Draw(DrawList list)
    {
        ref readonly var view = ref list.View;
        var brush = new Brush(list, Sprites.Disc, Blend.Additive, Shader);
        var horizon = Stage.Graphics.HiddenByGround(view) * view.Size.Y;
        // The margin of a thirtieth of the screen's height keeps a star whose centre has just left
        // the view but whose halo has not.
        var sky = new Rect(new(0, horizon), view.Size).Grown(new(view.Size.Y / 30));
        foreach (var (direction, size, color, twinkleRate) in _stars)
        {
            var position = view.Position + direction * Distance;
            if (view.Depth(position) > 0 && sky.Contains(view.ToScreen(position).AsVector2()))
            {
                // Swings between 0.6 and 1; the direction's X shifts the phase, so neighbours
                // don't blink together.
                var twinkle = 0.8f + 0.2f * (float)Math.Sin(Time.Now * twinkleRate + direction.X * 1000);
                brush.Billboard(position, size, color.Faded(twinkle));
            }
        }
    }

    private readonly record struct Star(Vector3 Direction, float Size, Color Color, float TwinkleRate);
}
