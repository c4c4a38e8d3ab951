/*
 * Holds the timing, counts and sections of one lead, and converts them to and from LeadData. Read
 * wraps the data of each section in a resource, and Serialize unwraps them again.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class LeadData : SerializedData
{
    public int notesPerBeat;
    public int numChannels;
    public int numNotes;
    public List<SectionData> sections = [];
}

/// <summary>One instrument of a mix, with what it plays in each section.</summary>
public sealed class LeadResource() : SerializableResource<LeadData>
{
    public LeadResource(LeadData? data) : this() => Deserialize(data);

    /// <summary>Steps of its sequences in one beat.</summary>
    public int notesPerBeat { get; private set; }

    /// <summary>
    /// Taken from the record as it stands; LevelCheck later requires at least this many channels in
    /// each section.
    /// </summary>
    public int numChannels { get; private set; }

    public int numNotes { get; private set; }

    public IReadOnlyList<SectionResource> sections { get; private set; } = [];

    /// <summary>
    /// Covers the sections held at the time of the call, so the data must have been read first.
    /// </summary>
    public override Promise LoadDependencies() => ResourceManager.instance.LoadDependenciesForResources(sections);

    public override LeadData Serialize() => new()
    {
        notesPerBeat = notesPerBeat,
        numChannels = numChannels,
        numNotes = numNotes,
        sections = [.. sections.Select(section => section.Serialize())],
    };

    protected override void Read(LeadData data)
    {
        (notesPerBeat, numChannels, numNotes) = (data.notesPerBeat, data.numChannels, data.numNotes);
        // The list may be empty but must not be null.
        sections = data.sections.ConvertAll(section => new SectionResource(section));
    }
}
