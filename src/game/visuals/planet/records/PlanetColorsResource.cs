/*
 * Converts a planet's two colours between record text and Color values: Read parses both strings,
 * and Serialize writes the current colours back as text.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PlanetColorsData : SerializedData
{
    public string? primary1;
    public string? primary2;
}

/// <summary>A planet's two colours.</summary>
public sealed class PlanetColorsResource() : SerializableResource<PlanetColorsData>
{
    public PlanetColorsResource(PlanetColorsData? data) : this() => Deserialize(data);

    public Color primary1 { get; private set; }

    public Color primary2 { get; private set; }

    public override PlanetColorsData Serialize() =>
        new() { primary1 = primary1.ToRecordText(), primary2 = primary2.ToRecordText() };

    /// <summary>
    /// The only place that sets the colours, so until a record is read both hold the default Color.
    /// </summary>
    protected override void Read(PlanetColorsData data)
    {
        primary1 = ColorE.FromHTML(data.primary1);
        primary2 = ColorE.FromHTML(data.primary2);
    }
}
