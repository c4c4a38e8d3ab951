namespace Corvanta.Tour;

/// <summary>
/// How far night darkens each planet's sky and a moon's day brightens it, against the rest at the start of the first
/// phase. The brightness is the mean Rec. 709 luma (0-255) of the picture above the horizon, drawn without the sky word
/// or sun and without all that lies in front of the backdrop: notes, lanes, ships and their beams, weather and the
/// interface. The pictures show what was measured.
/// </summary>
internal sealed class NightChapter : Chapter
{
    /// <summary>The deepest night of a phase: the word is about to collapse.</summary>
    private const float DeepestNight = 0.94f;

    /// <summary>A moon's day just before the sun bursts.</summary>
    private const float FullDay = 0.99f;

    public override void Run(Photographer photographer)
    {
        Console.WriteLine($"{"sky above the horizon",-22} {"rest",12} {"deepest night",18} {"ratio",6}");
        foreach (var planet in LevelsChapter.Planets)
        {
            using var game = photographer.NewGame().StartLevel($"planet.{planet}");
            ScriptedPlayer.Join(game);
            var rest = Measure(photographer, game.RunToPhase(1), $"{planet}-rest");
            var night = Measure(photographer, game.RunToPhase(1, DeepestNight), $"{planet}-deepest");
            Console.WriteLine($"{planet,-22} {rest,12} {night,18} {night.Brightness / rest.Brightness,6:0.00}");
        }

        using var moon = photographer.NewGame().StartLevel("moon.marisol.1");
        ScriptedPlayer.Join(moon);
        var moonRest = Measure(photographer, moon.RunToPhase(1), "moon-rest");
        var day = Measure(photographer, moon.RunToPhase(1, FullDay), "moon-day");
        Console.WriteLine($"{"moon, at full day",-22} {moonRest,12} {day,18} {day.Brightness / moonRest.Brightness,6:0.00}");
    }

    private static Reading Measure(Photographer photographer, TestGame game, string name)
    {
        var hidden = game.Stage.FindAll<Renderer>()
            .Where(renderer => renderer.Enabled && (renderer.Layer > DrawLayer.Backdrop || InSkyObject(renderer)))
            .ToList();
        hidden.ForEach(renderer => renderer.Enabled = false);
        var frame = photographer.Frame();
        photographer.Shoot(name);
        hidden.ForEach(renderer => renderer.Enabled = true);

        var display = game.Stage.Display;
        var camera = Camera.Main.Transform;
        var horizon = Camera.Main.WorldToScreenPoint(camera.Position + new Vector3(camera.Forward.X, 0, camera.Forward.Z) * 1e4f);
        var rows = Math.Clamp((int)(display.Height - horizon.Y), 1, (int)display.Height);
        var (width, sum) = ((int)display.Width, 0.0);
        for (var pixel = 0; pixel < rows * width; pixel++)
        {
            sum += 0.2126 * frame[pixel * 4] + 0.7152 * frame[pixel * 4 + 1] + 0.0722 * frame[pixel * 4 + 2];
        }

        return new(sum / (rows * width), TemporalEffectsManager.instance.darknessScale);
    }

    private static bool InSkyObject(Renderer renderer) => renderer.GameObject.FindInParents<SkyObject>() is not null;

    private readonly record struct Reading(double Brightness, float Darkness)
    {
        public override string ToString() => $"{Brightness,5:0.0} (d {Darkness:0.00})";
    }
}
