/*
 * Builds a song in two stages. Read creates the loop groups and mixes from the records inside the
 * song but only notes the ids of the template and colours; LoadDependencies then fetches those two
 * by id and loads what the groups and mixes need. Serialize writes the ids back rather than the
 * loaded objects.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class SongData : SerializedData
{
    public List<LoopGroupData> loopGroups = [];
    public List<MixData> mixes = [];
    public string? template;
    public string? colors;
}

/// <summary>A song: its loops, its arrangements, the template that orders its phases, and its lane colours.</summary>
public sealed class SongResource() : SerializableResource<SongData>
{
    private string? _colorsId;
    private string? _templateId;

    public SongResource(SongData? data) : this() => Deserialize(data);

    /// <summary>
    /// Throws until LoadDependencies has stored the loaded colours, so an early reader fails at
    /// once instead of meeting null.
    /// </summary>
    public SongColorsResource colors { get => field ?? throw NotLoaded(); private set; }

    /// <summary>Phases and transitions name a group by its place in this list.</summary>
    public IReadOnlyList<LoopGroupResource> loopGroups { get; private set; } = [];

    public IReadOnlyList<MixResource> mixes { get; private set; } = [];

    public TemplateResource template { get => field ?? throw NotLoaded(); private set; }

    public override Promise LoadDependencies()
    {
        var resources = ResourceManager.instance;
        // The steps are functions, so that Sequence can start each after the one before it; an
        // absent id is looked up as an empty string.
        return Promise.Sequence(
            () => resources.Load<TemplateResource>(_templateId ?? "").Then(loaded => template = loaded),
            () => resources.Load<SongColorsResource>(_colorsId ?? "").Then(loaded => colors = loaded),
            () => resources.LoadDependenciesForResources(loopGroups),
            () => resources.LoadDependenciesForResources(mixes));
    }

    public override SongData Serialize() => new()
    {
        loopGroups = [.. loopGroups.Select(group => group.Serialize())],
        mixes = [.. mixes.Select(mix => mix.Serialize())],
        template = _templateId,
        colors = _colorsId,
    };

    protected override void Read(SongData data)
    {
        loopGroups = data.loopGroups.ConvertAll(group => new LoopGroupResource(group));
        mixes = data.mixes.ConvertAll(mix => new MixResource(mix));
        (_templateId, _colorsId) = (data.template, data.colors);
    }
}
