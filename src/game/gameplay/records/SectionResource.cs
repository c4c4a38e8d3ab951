/*
 * Wraps the channel records of one section in resources. Reading builds them in record order,
 * LoadDependencies loads what they need, and Serialize gathers their records in the same order.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class SectionData : SerializedData
{
    public List<ChannelData> channels = [];
}

/// <summary>One groove of a lead: a pattern for each of its channels.</summary>
public sealed class SectionResource() : SerializableResource<SectionData>
{
    public SectionResource(SectionData? data) : this() => Deserialize(data);

    public IReadOnlyList<ChannelResource> channels { get; private set; } = [];

    /// <summary>
    /// Works on the channels that Read has built, so it must follow deserialising.
    /// </summary>
    public override Promise LoadDependencies() => ResourceManager.instance.LoadDependenciesForResources(channels);

    public override SectionData Serialize() => new() { channels = [.. channels.Select(channel => channel.Serialize())] };

    protected override void Read(SectionData data) =>
        channels = data.channels.ConvertAll(channel => new ChannelResource(channel));
}
