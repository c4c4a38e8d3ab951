/*
 * Carries the name of a planet's ground layer between its record and PlanetSurface, which appends
 * that name to a template folder and spawns the result from the pool.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PlanetSurfaceData : SerializedData
{
    public string layer = "";
}

/// <summary>The ground of a planet.</summary>
public sealed class PlanetSurfaceResource() : SerializableResource<PlanetSurfaceData>
{
    public PlanetSurfaceResource(PlanetSurfaceData? data) : this() => Deserialize(data);

    /// <summary>The name of a template under "Planet/Surface/Layer/".</summary>
    public string layer { get; private set; } = "";

    public override PlanetSurfaceData Serialize() => new() { layer = layer };

    protected override void Read(PlanetSurfaceData data) => layer = data.layer;
}
