/*
 * Keeps a group of loops by id and fetches the loops themselves on demand: reading a record stores
 * the ids, and LoadDependencies loads them and fills the list.
 */
using Interfaces;
using LoopSystem;
using ResourceSystem;

namespace Corvanta;

public sealed class LoopGroupData : SerializedData
{
    public List<string> loops = [];
}

/// <summary>Loops that start and stop together.</summary>
public sealed class LoopGroupResource() : SerializableResource<LoopGroupData>
{
    private List<string> _loopIds = [];

    public LoopGroupResource(LoopGroupData? data) : this() => Deserialize(data);

    public IReadOnlyList<LoopResource> loops { get; private set; } = [];

    public override Promise LoadDependencies() =>
        ResourceManager.instance.LoadAll<LoopResource>(_loopIds).Then(loaded => loops = loaded);

    /// <summary>
    /// Written from the ids, so a group can be saved before its loops are loaded.
    /// </summary>
    public override LoopGroupData Serialize() => new() { loops = [.. _loopIds] };

    protected override void Read(LoopGroupData data) => _loopIds = data.loops;
}
