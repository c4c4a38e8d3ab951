/*
 * Recomputes the visible area at the song's distance on each update, then pads it, caps it and
 * writes it to the song.
 */
namespace Corvanta;

/// <summary>Keeps a song's playing field fitted to what the camera sees.</summary>
public sealed class GameSongAutoSize(GameSong song) : Behavior
{
    private Vector2 _paddingPercent;
    private Vector2 _maxSize;

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _paddingPercent = Config.Vector2("song.size.paddingPercent", new(0.05f, 0.1f));
        _maxSize = Config.Vector2("song.size.max", new(3, 9999));
    }

    protected override void Update()
    {
        var camera = Camera.Main;
        var distance = Vector3.Distance(camera.Transform.Position, song.Transform.Position);
        // At distance 10 with a 60 degree field of view, this gives 2 * 10 * 0.577, about 11.5
        // units.
        var height = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var view = new Vector2(height * camera.Aspect, height);
        var fitted = Vector2.Min(view - view * _paddingPercent, _maxSize);
        // The size setter loops over the leads, so an unchanged size is not written.
        if (fitted != song.size)
        {
            song.size = fitted;
        }
    }
}
