using EndlessSystem;

namespace Corvanta;

public static class ChannelTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Song/Channel/Channel", root => root.Add(new Channel(root.Add(new EndlessWatcher()))));
        templates.Add("Song/Channel/GameChannel", root =>
        {
            var channel = root.Add(new GameChannel(
                root.Add(new EndlessWatcher()),
                root.Add(new GameChannelShipMovement()),
                root.Add(new GameChannelSound()),
                root.Add(new GameChannelColors()),
                root.Add(new LaneShake())));
            root.Add(new GameChannelHaptics(channel));
            root.Add(new LaneStrip(channel) { SortingOrder = FieldOrder.Lanes });
            var key = root.AddChild("Key", new(0, -0.6f, 0)).Add(new TextMesh(new(0.19f, FontWeight.Medium)) { Alpha = 0 });
            root.Add(new LaneKeyHint(channel, key));
        });
    }
}
