namespace Corvanta;

/// <summary>
/// A node whose progress is that of its members together. It opens with the first of them, so never when empty.
/// </summary>
public abstract class MapGroupResource : MapNodeResource
{
    public abstract IReadOnlyList<MapNodeResource> members { get; }

    public override bool GetLocked() => members.All(member => member.GetLocked());

    public override int GetStarsEarnable() => members.Sum(member => member.GetStarsEarnable());

    public override int GetStarsEarned() => members.Sum(member => member.GetStarsEarned());

    /// <summary>A member without planets never opens, so it has no say in this.</summary>
    public override int GetStarsToUnlock() => members
        .Where(member => member.GetStarsEarnable() > 0)
        .Select(member => member.GetStarsToUnlock())
        .DefaultIfEmpty(0).Min();
}
