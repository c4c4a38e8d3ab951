/*
 * Carries the ordered phases of a song and its numbers of layers and sections. The phases lie
 * whole inside the record, not behind ids, so Read builds them at once and no loading step is
 * declared here.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class TemplateData : SerializedData
{
    public string? name;
    public int numLayers;
    public int numSections;
    public List<PhaseData> phases = [];
}

/// <summary>A song's shape in time. Every song starts in the first phase, and is complete on entering the last.</summary>
public sealed class TemplateResource() : SerializableResource<TemplateData>
{
    public TemplateResource(TemplateData? data) : this() => Deserialize(data);

    public string? name { get; private set; }

    public int numLayers { get; private set; }

    public int numSections { get; private set; }

    public IReadOnlyList<PhaseResource> phases { get; private set; } = [];

    public override TemplateData Serialize() => new()
    {
        name = name,
        numLayers = numLayers,
        numSections = numSections,
        phases = [.. phases.Select(phase => phase.Serialize())],
    };

    protected override void Read(TemplateData data)
    {
        (name, numLayers, numSections) = (data.name, data.numLayers, data.numSections);
        // Makes new phase objects, so ones taken from an earlier read no longer belong to this
        // template.
        phases = data.phases.ConvertAll(phase => new PhaseResource(phase));
    }
}
