/*
 * Registers the recipes for a plain channel, a player's lane and a hit trace under the names they
 * are spawned by. Within a recipe, a component that another one takes in its constructor is added
 * to the object first, and the result of that Add is passed on.
 */
using EndlessSystem;

namespace Corvanta;

public static class ChannelTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Song/Channel/Channel", root => root.Add(new Channel(root.Add(new EndlessWatcher()))));
        templates.Add("Song/Channel/GameChannel", BuildGameChannel);
        templates.Add("Song/Channel/HitTrace", root =>
        {
            root.Transform.LocalEuler = new(90, 0, 0); // Lies flat on the lane.
            var mark = new SpriteRenderer(Sprites.Disc) { Size = new(0.5f, 0.1f), SortingOrder = FieldOrder.Ripples };
            root.Add(new HitTrace(root.Add(mark)));
        });
    }

    private static void BuildGameChannel(GameObject root)
    {
        // The notes, the ship and the channel share this one instance, so that a change of the
        // lane's colour reaches them all.
        var colors = root.Add(new GameChannelColors());
        var channel = root.Add(new GameChannel(
            root.Add(new EndlessWatcher()),
            root.Add(new GameChannelNotes(colors)),
            root.Add(new GameChannelHitTraces()),
            root.Add(new GameChannelShip(colors)),
            root.Add(new GameChannelShipMovement()),
            root.Add(new GameChannelSound()),
            colors,
            root.Add(new LaneShake())));
        root.Add(new GameChannelHaptics(channel));
        root.Add(new LaneStrip(channel) { SortingOrder = FieldOrder.Lanes });

        var key = new TextMesh(new(0.19f, FontWeight.Medium)) { Alpha = 0 };
        root.Add(new LaneKeyHint(channel, root.AddChild("Key", new(0, -0.6f, 0)).Add(key)));
    }
}
