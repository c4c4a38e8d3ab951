using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class PhaseData : SerializedData
{
    public bool blind;
    public TransitionData? enterTransition;
    public TransitionData? exitTransition;
    public bool freeplay;
    public int layer;
    public int lengthInMeasures;
    public List<int>? loopGroups;
    public string? name;
    public int section;
}

/// <summary>A stretch of a song with one set of loops and one pattern.</summary>
public sealed class PhaseResource() : SerializableResource<PhaseData>
{
    public PhaseResource(PhaseData? data) : this() => Deserialize(data);

    /// <summary>Whether its notes fade out while it plays.</summary>
    public bool blind { get; private set; }

    /// <summary>Plays at its start, when the song arrives from another phase.</summary>
    public TransitionResource enterTransition { get; private set; } = new();

    /// <summary>Plays at its end, when the song moves on to another phase.</summary>
    public TransitionResource exitTransition { get; private set; } = new();

    /// <summary>Whether the player plays freely, with nothing judged.</summary>
    public bool freeplay { get; private set; }

    /// <summary>The highest note layer that it shows.</summary>
    public int layer { get; private set; }

    public int lengthInMeasures { get; private set; }

    /// <summary>Null in a record that lacks the array, which loads but cannot be played.</summary>
    public IReadOnlyList<int>? loopGroups { get; private set; }

    public string? name { get; private set; }

    /// <summary>The section that every lead plays.</summary>
    public int section { get; private set; }

    public override PhaseData Serialize() => new()
    {
        blind = blind,
        enterTransition = enterTransition.Serialize(),
        exitTransition = exitTransition.Serialize(),
        freeplay = freeplay,
        layer = layer,
        lengthInMeasures = lengthInMeasures,
        loopGroups = loopGroups?.ToList(),
        name = name,
        section = section,
    };

    protected override void Read(PhaseData data)
    {
        (name, blind, freeplay) = (data.name, data.blind, data.freeplay);
        (section, layer) = (data.section, data.layer);
        (lengthInMeasures, loopGroups) = (data.lengthInMeasures, data.loopGroups);
        enterTransition = new(data.enterTransition);
        exitTransition = new(data.exitTransition);
    }
}
