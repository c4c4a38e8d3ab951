using Corvanta;
using Corvanta.Desktop;
using Corvanta.Harness;

// Run it again after changing a baked texture's shader or what Home gives it; until then the start paints it as before.
var root = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Join(root.FullName, "Corvanta.slnx")))
{
    root = root.Parent ?? throw new InvalidOperationException("This runs only within the source tree.");
}

using var window = new Window(64, 64, offscreen: true);
var renderer = new GlRenderer(window.Gl, paintedAhead: () => []);
using var game = new TestGame().Load();
renderer.Draw(game.Stage);

var folder = Path.Join(root.FullName, "content", "Baked");
foreach (var texture in new[] { Nebula.instance.matter, Nebula.instance.storms })
{
    var name = texture.Material.Shader;
    var (program, size, inputs, pixels) = renderer.Painted(texture)
        ?? throw new InvalidOperationException($"What {name} paints depends on more than its numbers.");
    PaintedAhead.Write(folder, name, program, size, inputs, pixels);
    Console.WriteLine($"Painted {name}, {size.X}x{size.Y}, for {inputs}");
}
