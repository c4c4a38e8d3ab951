namespace Corvanta;

/// <summary>Keeps a sprite centred on the left or right edge of the view, sized in fractions of the view.</summary>
/// <param name="across">0 for the left edge, 1 for the right.</param>
public sealed class ScreenEdge(SpriteRenderer sprite, float across, Vector2 size) : Component
{
    private const float Depth = 3;

    protected override UpdateOrder UpdateOrder => UpdateOrder.Last;

    protected override void LateUpdate()
    {
        if (sprite.Color.A <= 0)
        {
            return;
        }

        var (camera, pixels) = (Camera.Main, Stage.Display.Size);
        Transform.Position = camera.ScreenToWorldPoint(pixels * new Vector2(across, 0.45f), Depth);
        sprite.Size = size * pixels * camera.View.UnitsPerPixel(Transform.Position) / Transform.WorldScale.AsVector2();
    }
}
