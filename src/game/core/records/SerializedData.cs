namespace Interfaces;

/// <summary>A plain data record. Its public fields are its JSON keys.</summary>
public abstract class SerializedData;

/// <summary>The owner of a data record.</summary>
public interface ISerializable
{
    /// <summary>A record of the owner's values.</summary>
    SerializedData Serialize();

    void Deserialize(SerializedData data);
}

public static class SerializedDataE
{
    /// <exception cref="InvalidCastException">The record is absent or of another class.</exception>
    public static T Cast<T>(this SerializedData? data) where T : SerializedData => CastE.Cast<SerializedData?, T>(data);
}
