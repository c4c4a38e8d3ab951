namespace Corvanta.Tour;

/// <summary>The planet model: worlds and moons in both forms, and one seen from low orbit.</summary>
internal sealed class GlobesChapter : Chapter
{
    private static readonly (uint Land, uint Sea)[] Palettes = [(0xE8845C, 0x2FA8C8), (0x7A4FD8, 0xF078B4), (0x48C890, 0x2858C8)];

    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load(scene =>
        {
            InterfaceScene.Build(scene);
            scene.Add(new SettingsManager());
            VisualsScene.Build(scene);
            for (var i = 0; i < 8; i++)
            {
                var place = new Vector2(i % 4 - 1.5f, 0.5f - i / 4) * 1.2f;
                var holder = scene.AddChild("Globe", photographer.IsPortrait ? new(-place.Y, -place.X, 0) : new(place, 0));
                var model = PlanetModel.Build(holder, moon: i % 4 == 3);
                (model.color1, model.color2) = (Color.Hex(Palettes[i % 3].Land), Color.Hex(Palettes[i % 3].Sea));
                model.seed = $"globe {i}";
            }
        });
        Camera.Main.FieldOfView = photographer.IsPortrait ? 34 : 17;
        Camera.Main.Transform.Position = new(0, 0, -9);
        photographer.Shoot("simple");
        SettingsManager.instance.graphicsQuality = 3;
        photographer.Shoot("detailed");

        Camera.Main.FieldOfView = 60;
        Camera.Main.Transform.Position = game.Stage.FindAll<PlanetModel>().First().Transform.Position + new Vector3(0, 0.3f, -0.75f);
        photographer.Shoot("orbit");
    }
}
