using Interfaces;
using ResourceSystem;

namespace Corvanta;

public sealed class TransitionData : SerializedData
{
    public int lengthInMeasures;
    public List<int>? loopGroups;
}

/// <summary>Loops that join a phase at one of its ends.</summary>
public sealed class TransitionResource() : SerializableResource<TransitionData>
{
    public TransitionResource(TransitionData? data) : this() => Deserialize(data);

    public int lengthInMeasures { get; private set; }

    /// <summary>Null in a record that lacks the array, which loads but cannot be played.</summary>
    public IReadOnlyList<int>? loopGroups { get; private set; }

    public override TransitionData Serialize() =>
        new() { lengthInMeasures = lengthInMeasures, loopGroups = loopGroups?.ToList() };

    protected override void Read(TransitionData data) =>
        (lengthInMeasures, loopGroups) = (data.lengthInMeasures, data.loopGroups);
}
