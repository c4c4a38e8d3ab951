/*
 * Links a planet's record to its template and colours by id. Read keeps just the ids, and
 * LoadDependencies turns them into resources, which must happen before Planet.resource is set,
 * because that setter reads the template.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PlanetData : SerializedData
{
    public string? colors;
    public string? template;
}

/// <summary>The look of a level: which layers its planet is built from, and its two colours.</summary>
public sealed class PlanetResource() : SerializableResource<PlanetData>
{
    private string? _colorsId;
    private string? _templateId;

    public PlanetResource(PlanetData? data) : this() => Deserialize(data);

    /// <summary>
    /// Throws until LoadDependencies has delivered the colours, so a caller never sees null.
    /// </summary>
    public PlanetColorsResource colors { get => field ?? throw NotLoaded(); private set; }

    public PlanetTemplateResource template { get => field ?? throw NotLoaded(); private set; }

    public override Promise LoadDependencies() => Promise.Sequence(
        () => ResourceManager.instance.Load<PlanetTemplateResource>(_templateId ?? "").Then(loaded => template = loaded),
        () => ResourceManager.instance.Load<PlanetColorsResource>(_colorsId ?? "").Then(loaded => colors = loaded));

    /// <summary>
    /// Writes the ids and not the loaded resources, so it also works before loading.
    /// </summary>
    public override PlanetData Serialize() => new() { colors = _colorsId, template = _templateId };

    /// <summary>
    /// Resources loaded earlier stay in place until LoadDependencies runs again.
    /// </summary>
    protected override void Read(PlanetData data) => (_colorsId, _templateId) = (data.colors, data.template);
}
