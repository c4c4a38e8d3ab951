using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PlanetAtmosphereData : SerializedData
{
    public List<string>? stratospheres = [];
    public List<string>? weathers = [];
}

/// <summary>What fills a planet's sky. A name that appears twice makes two layers.</summary>
public sealed class PlanetAtmosphereResource() : SerializableResource<PlanetAtmosphereData>
{
    public PlanetAtmosphereResource(PlanetAtmosphereData? data) : this() => Deserialize(data);

    /// <summary>Names of templates under "Planet/Atmosphere/Stratosphere/", in drawing order.</summary>
    public IReadOnlyList<string> stratospheres { get; private set; } = [];

    /// <summary>Names of templates under "Planet/Atmosphere/Weather/".</summary>
    public IReadOnlyList<string> weathers { get; private set; } = [];

    public override PlanetAtmosphereData Serialize() =>
        new() { stratospheres = [.. stratospheres], weathers = [.. weathers] };

    protected override void Read(PlanetAtmosphereData data) =>
        (stratospheres, weathers) = (data.stratospheres ?? [], data.weathers ?? []);
}
