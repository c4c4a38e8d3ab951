/*
 * Shows eight planet models in a grid, at the quality the game starts with and again at the third,
 * then moves the camera close to the first of them. Only the interface, the settings and the
 * visuals are built around them, as no level or path is needed.
 */
namespace Corvanta.Tour;

/// <summary>The planet model: worlds and moons in both forms, and one seen from low orbit.</summary>
internal sealed class GlobesChapter : Chapter
{
    /// <summary>
    /// One globe for each entry. The last is built as a moon, so a new world belongs before it.
    /// </summary>
    private static readonly (uint Plains, uint Land)[] Palettes =
    [
        (0x4636B8, 0xF2889B), (0x0F6A80, 0x58D6A4), (0x3C5694, 0xFFB3CF), (0xC0502C, 0x38D9E0),
        (0x1B3A8F, 0xE3A948), (0x7D1424, 0xF0703C), (0x0C5A48, 0x8A6CFF), (0xFFFFFF, 0xFFFFFF),
    ];

    public override void Run(Photographer photographer)
    {
        using var game = photographer.NewGame().Load(scene =>
        {
            InterfaceScene.Build(scene);
            scene.Add(new SettingsManager());
            VisualsScene.Build(scene);
            for (var i = 0; i < Palettes.Length; i++)
            {
                // Two rows of four: globe 0 lands at (-1.8, 0.6) and globe 7 at (1.8, -0.6). In
                // portrait the axes are swapped, which puts globe 0 at (-0.6, 1.8).
                var place = new Vector2(i % 4 - 1.5f, 0.5f - i / 4) * 1.2f;
                var holder = scene.AddChild("Globe", photographer.IsPortrait ? new(-place.Y, -place.X, 0) : new(place, 0));
                var model = PlanetModel.Build(holder, moon: i == Palettes.Length - 1);
                (model.color1, model.color2) = (Color.Hex(Palettes[i].Plains), Color.Hex(Palettes[i].Land));
                // A seed fixed by the index keeps each globe the same from run to run.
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
