/*
 * Turns a mix record into an arrangement and back. Each lead record becomes a resource of its own
 * while the mix is read, LoadDependencies then hands those leads to the resource manager, and
 * Serialize collects their records again.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class MixData : SerializedData
{
    public int beatsPerMeasure;
    public List<LeadData> leads = [];
    public string? name;
    public float tempo;
}

/// <summary>One arrangement of a song.</summary>
public sealed class MixResource() : SerializableResource<MixData>
{
    public MixResource(MixData? data) : this() => Deserialize(data);

    public int beatsPerMeasure { get; private set; }

    public IReadOnlyList<LeadResource> leads { get; private set; } = [];

    public string? name { get; private set; }

    /// <summary>In beats a second.</summary>
    public float tempo { get; private set; }

    public override Promise LoadDependencies() => ResourceManager.instance.LoadDependenciesForResources(leads);

    public override MixData Serialize() => new()
    {
        beatsPerMeasure = beatsPerMeasure,
        leads = [.. leads.Select(lead => lead.Serialize())],
        name = name,
        tempo = tempo,
    };

    protected override void Read(MixData data)
    {
        (beatsPerMeasure, name, tempo) = (data.beatsPerMeasure, data.name, data.tempo);
        // LoadDependencies must come after this step; before it the list of leads is empty and
        // nothing would be loaded.
        leads = data.leads.ConvertAll(lead => new LeadResource(lead));
    }
}
