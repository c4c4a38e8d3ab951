/*
 * Translates lane colours between the HTML text of a record and Color values, keeping their order
 * because a colour's place is its lane.
 */
using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class SongColorsData : SerializedData
{
    public List<string>? channels;
}

/// <summary>The colours of the player's lanes, from the left.</summary>
public sealed class SongColorsResource() : SerializableResource<SongColorsData>
{
    public SongColorsResource(SongColorsData? data) : this() => Deserialize(data);

    public IReadOnlyList<Color> channels { get; private set; } = [];

    public override SongColorsData Serialize() => new() { channels = [.. channels.Select(ColorE.ToRecordText)] };

    /// <summary>
    /// The record's list may be null, so it passes through CastE.Cast before ConvertAll.
    /// </summary>
    protected override void Read(SongColorsData data) =>
        channels = CastE.Cast<object?, List<string>>(data.channels).ConvertAll(ColorE.FromHTML);
}
