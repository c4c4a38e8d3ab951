namespace Corvanta;

/// <summary>The touch surface of the lead on its object: an upright sheet on the hit line, split into lanes.</summary>
public sealed class GameLeadCollider(BoxCollider box) : Behavior
{
    /// <summary>The physics layer that touches are cast against.</summary>
    public const int Layer = 8;

    public Vector2 size
    {
        get => box.Size.AsVector2();
        set => box.Size = new(value, box.Size.Z);
    }

    /// <summary>Where a world point lies across the surface, from 0 at its left edge to 1 at its right.</summary>
    public float PositionInLead(Vector3 point) => Transform.InverseTransformPoint(point).X / size.X + 0.5f;

    public void TriggerLead(LeadTriggerInputEvent inputEvent)
    {
        var lead = GameObject.Get<GameLead>();
        lead.TriggerChannel((int)MathF.Floor(lead.gameChannels.Count * inputEvent.positionInLead), inputEvent.force);
    }
}
