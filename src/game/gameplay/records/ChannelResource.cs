using System.Diagnostics.CodeAnalysis;
using Interfaces;
using LoopSystem;
using ResourceSystem;

namespace Corvanta;

public sealed class ChannelData : SerializedData
{
    public bool baked;
    public string? sample;
    public List<int>? sequence = [];
}

/// <summary>What one channel plays in one section.</summary>
public sealed class ChannelResource() : SerializableResource<ChannelData>
{
    private string? _sampleId;

    public ChannelResource(ChannelData? data) : this() => Deserialize(data);

    /// <summary>Whether its notes are already in the loops, so that the channel itself stays silent on them.</summary>
    public bool baked { get; private set; }

    /// <summary>False for a record that names none, which loads but cannot be played.</summary>
    [MemberNotNullWhen(true, nameof(_sampleId))]
    public bool hasSample => !string.IsNullOrEmpty(_sampleId);

    public LoopResource sample { get => field ?? throw NotLoaded(); private set; }

    /// <summary>A repeating row of steps: 0 for a rest, or else the lowest layer that has a note there.</summary>
    public IReadOnlyList<int> sequence { get; private set; } = [];

    public override Promise LoadDependencies() => hasSample
        ? ResourceManager.instance.Load<LoopResource>(_sampleId).Then(loaded => sample = loaded)
        : Promise.Resolved();

    public override ChannelData Serialize() => new() { baked = baked, sample = _sampleId, sequence = [.. sequence] };

    protected override void Read(ChannelData data) =>
        (baked, _sampleId, sequence) = (data.baked, data.sample, data.sequence ?? []);
}
