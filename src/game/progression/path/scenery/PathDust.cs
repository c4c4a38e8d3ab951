namespace Corvanta;

/// <summary>Motes at many depths around the path. They slide past at different speeds, which gives the sky its depth.</summary>
public sealed class PathDust : Renderer
{
    private const int Count = 520;

    /// <summary>The box that the motes fill. It repeats upwards without end.</summary>
    private static readonly Vector3 Room = new(110, 70, 44);

    private readonly (Vector3 Position, float Size, float Phase)[] _motes = new (Vector3, float, float)[Count];

    public PathDust()
    {
        Layer = DrawLayer.Backdrop;
        SortingOrder = BackdropOrder.Stars + 1;
        var random = new Random(Count);
        foreach (ref var mote in _motes.AsSpan())
        {
            var depth = random.NextSingle() * random.NextSingle();
            var across = random.Range(-0.5f, 0.5f) * Maths.Lerp(0.3f, 1, depth);
            var position = new Vector3(across, random.NextSingle(), depth) * Room;
            mote = (position, random.Range(0.12f, 0.45f), random.Range(0, MathF.Tau));
        }
    }

    protected override void Draw(DrawList list)
    {
        var brush = new Brush(list, Sprites.Light, Blend.Additive);
        var bottom = list.View.Position.Y - Room.Y / 2;
        foreach (var (position, size, phase) in _motes)
        {
            var wave = (float)Math.Sin(Time.Now * 0.4 + phase);
            var height = bottom + Maths.Repeat(position.Y - bottom, Room.Y);
            var color = Color.Lerp(Theme.Accent, Color.Hex(0xFFC8E0), phase / MathF.Tau).Faded(0.5f + 0.3f * wave);
            brush.Billboard(new(position.X + 0.15f * wave, height, position.Z + 1), size, color);
        }
    }
}
