using Interfaces;

namespace AssetSystem;

/// <summary>What a source found under an id.</summary>
/// <param name="contents">The text of a record, or an audio clip.</param>
/// <param name="source">The class name of the source that had it.</param>
public sealed record Asset(string id, object contents, string source)
{
    /// <summary>The contents as a JSON record. Anything else, a JSON null included, throws.</summary>
    public T ReadRecord<T>() where T : SerializedData => CastE.Cast<object, string>(contents).FromJson<T>().Cast<T>();
}
