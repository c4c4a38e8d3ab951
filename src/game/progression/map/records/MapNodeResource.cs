using Interfaces;
using ResourceSystem;

namespace Corvanta;

public class MapNodeData : SerializedData
{
    public string? id;
    public string? name;
    public string? color1;
    public string? color2;
}

/// <summary>A galaxy, a solar system or a planet of the celestial map, with the player's progress in it.</summary>
public abstract class MapNodeResource : SerializableResource
{
    public string name { get; private set; } = "";

    public Color color1 { get; private set; }

    public Color color2 { get; private set; }

    public abstract bool GetLocked();

    public abstract string GetNodeType();

    public abstract int GetStarsEarnable();

    public abstract int GetStarsEarned();

    /// <summary>How many more stars the player needs before it opens.</summary>
    public abstract int GetStarsToUnlock();

    public override void Deserialize(SerializedData data)
    {
        var node = data.Cast<MapNodeData>();
        (id, name) = (node.id ?? id, node.name ?? "");
        (color1, color2) = (ColorE.FromHTML(node.color1), ColorE.FromHTML(node.color2));
    }

    protected T Fill<T>(T data) where T : MapNodeData
    {
        (data.id, data.name, data.color1, data.color2) = (id, name, color1.ToRecordText(), color2.ToRecordText());
        return data;
    }
}
