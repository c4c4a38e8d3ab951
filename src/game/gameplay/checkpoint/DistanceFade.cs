namespace Corvanta;

/// <summary>Keeps a group out of sight while it is so far down the field that it would only be a speck.</summary>
public sealed class DistanceFade(CanvasGroup group, float hiddenAtZ, float shownAtZ) : Component
{
    protected override void LateUpdate() => group.Alpha = Maths.InverseLerp(hiddenAtZ, shownAtZ, Transform.Position.Z);
}
