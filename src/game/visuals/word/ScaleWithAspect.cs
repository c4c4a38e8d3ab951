namespace Corvanta;

/// <summary>Keeps its object the same share of the window's width, up to a largest scale.</summary>
/// <param name="squareScale">The scale in a square window.</param>
public sealed class ScaleWithAspect(float squareScale, float maxScale) : Behavior
{
    protected override void Update() =>
        Transform.LocalScale = new(MathF.Min(squareScale * Stage.Display.Aspect, maxScale));
}
