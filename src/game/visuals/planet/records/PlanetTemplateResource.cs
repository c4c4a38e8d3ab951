/*
 * Nests the surface and atmosphere records of a planet in one record. Reading and writing are
 * passed down to the two nested resources, and so is the loading of dependencies.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PlanetTemplateData : SerializedData
{
    public PlanetSurfaceData? surface;
    public PlanetAtmosphereData? atmosphere;
}

/// <summary>The layers that a planet is built from.</summary>
public sealed class PlanetTemplateResource() : SerializableResource<PlanetTemplateData>
{
    public PlanetTemplateResource(PlanetTemplateData? data) : this() => Deserialize(data);

    /// <summary>
    /// Starts as an empty resource, so Planet can read it even before a record has been.
    /// </summary>
    public PlanetAtmosphereResource atmosphere { get; private set; } = new();

    public PlanetSurfaceResource surface { get; private set; } = new();

    public override Promise LoadDependencies() =>
        ResourceManager.instance.LoadDependenciesForResources(surface, atmosphere);

    public override PlanetTemplateData Serialize() =>
        new() { surface = surface.Serialize(), atmosphere = atmosphere.Serialize() };

    /// <summary>
    /// Makes new nested resources instead of refilling the old ones, so dependencies have to be
    /// loaded after this and not before.
    /// </summary>
    protected override void Read(PlanetTemplateData data)
    {
        surface = new(data.surface);
        atmosphere = new(data.atmosphere);
    }
}
