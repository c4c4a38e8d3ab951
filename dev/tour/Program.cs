/*
 * Runs the tour from the command line: finds the chapters by reflection, then runs each chosen one
 * in each chosen window shape. One offscreen window and one renderer serve the whole run, while
 * each pair of chapter and shape gets its own Photographer and so its own list of errors. The
 * pictures go into a folder for each shape, and the exit code is 1 if any game logged an error.
 */
using System.CommandLine;
using Corvanta.Desktop;
using Corvanta.Tour;

// These run when no shape is asked for; the others in the table need --shape.
string[] usualShapes = ["landscape", "portrait"];
var shapes = new Dictionary<string, (int Width, int Height)>
{
    ["landscape"] = (1280, 720),
    ["portrait"] = (540, 960),
    ["small"] = (800, 600),
    ["wide"] = (2560, 1080),
    ["large"] = (3840, 2160),
};
// A new chapter needs no entry here, only a constructor without parameters. Sorting by name keeps
// the order of runs steady.
var chapters = typeof(Chapter).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
    .Select(Activator.CreateInstance).OfType<Chapter>()
    .OrderBy(chapter => chapter.Name).ToList();

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go" };
var only = new Option<string[]>("--only") { Description = "Chapters to run", AllowMultipleArgumentsPerToken = true }
    .AcceptOnlyFromAmong([.. chapters.Select(chapter => chapter.Name)]);
var shape = new Option<string>("--shape") { Description = "One window shape only" }.AcceptOnlyFromAmong([.. shapes.Keys]);
var language = new Option<string>("--language") { Description = "The language's English name, such as Spanish" };
var multisample = new Option<bool>("--multisample") { Description = "Smooth mesh edges as a graphics card does" };
var graphicsCard = new Option<bool>("--graphics-card")
{
    Description = "Draw as on a graphics card, all at once and with mesh edges smoothed, even where OpenGL runs in software",
};

var command = new RootCommand("Takes a picture of every screen of the game.")
{
    folder, only, shape, language, multisample, graphicsCard,
};
command.SetAction(parsed =>
{
    using var window = new Window(64, 64, offscreen: true);
    // Without the option null is passed, not false, which leaves the choice to the renderer.
    var renderer = new GlRenderer(
        window.Gl, multisample: parsed.GetValue(multisample) ? true : null, asGraphicsCard: parsed.GetValue(graphicsCard));
    var shapeNames = parsed.GetValue(shape) is { } asked ? [asked] : usualShapes;
    var failed = false;
    // The pattern matches only a list with at least one name, so a missing or empty --only runs
    // every chapter.
    foreach (var chapter in chapters.Where(c => parsed.GetValue(only) is not [_, ..] names || names.Contains(c.Name)))
    {
        foreach (var (name, size) in shapes.IntersectBy(shapeNames, s => s.Key))
        {
            var directory = Directory.CreateDirectory(Path.Join(parsed.GetRequiredValue(folder).FullName, name));
            // Shoot adds its own name to this prefix, so "menu" of the debug chapter ends up as
            // landscape/debug-menu.png.
            var photographer = new Photographer(renderer, Path.Join(directory.FullName, chapter.Name), size.Width, size.Height)
            {
                Language = parsed.GetValue(language) ?? Translations.English,
            };
            chapter.Run(photographer);
            Console.WriteLine($"{chapter.Name} ({name}): {photographer.Errors.Count} errors");
            // An error repeated in every frame is printed once, and at most ten different ones are
            // shown, though the count above includes them all.
            photographer.Errors.Distinct().Take(10).ToList().ForEach(Console.Error.WriteLine);
            failed |= photographer.Errors.Count > 0;
        }
    }

    return failed ? 1 : 0;
});
return command.Parse(args).Invoke();
