namespace Corvanta;

/// <summary>The navigation panel: a turning planet over its name, a recommendation and the Go button.</summary>
public static class NavigationTemplates
{
    /// <summary>The planet's width, in canvas units.</summary>
    private const float PlanetSize = 150;

    public static void Register(Templates templates) => templates.Add(NavigationUIBlock.Template, root =>
    {
        var looks = root.Block("orbit");
        var card = looks.card;
        card.Caption("Navigation_Next");

        // A little in front of the glass, which draws it over the card and under any block in front.
        var stand = card.Box("Planet").Tall(PlanetSize + 2 * Theme.Gap).GameObject.AddChild("Container", new(0, 0, -20));
        var globe = stand.AddChild("Hologram");
        globe.Transform.LocalScale = new(PlanetSize);
        var hologram = globe.Add(new PlanetHologram(PlanetModel.Build(globe, layer: DrawLayer.Blocks, turnSpeed: 10)));

        var (name, recommendation) = (card.Title(), card.Body());
        var go = card.Button("Navigation_Go", ButtonKind.Primary, "arrow_forward");
        var icon = looks.collapsed.GameObject.FindInChildren<Icon>().Single().Group();
        var parts = new NavigationParts(name, recommendation, hintText: card.Note(), icon, stand.Transform, hologram);
        go.OnClick(root.Add(new NavigationUIBlock(looks, parts)).OnGoPressed);
    });
}
