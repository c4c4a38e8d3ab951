namespace Corvanta;

/// <summary>A listener that plays whichever lead is seen at a point of the screen.</summary>
public abstract class ScreenPointerInputListener : InputListener
{
    protected void RaycastToLead(Vector2 screenPoint)
    {
        if (Stage.Physics.Raycast(Camera.Main.ScreenPointToRay(screenPoint), GameLeadCollider.Layer) is { } hit
            && hit.Collider.GameObject.Find<GameLeadCollider>() is { } surface)
        {
            surface.TriggerLead(new(surface.PositionInLead(hit.Point)));
        }
    }
}
