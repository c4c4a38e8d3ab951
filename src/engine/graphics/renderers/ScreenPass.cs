namespace Corvanta.Engine;

/// <summary>
/// Covers the whole display with a material. Disable it while it would change nothing: it touches every pixel.
/// </summary>
public class ScreenPass(Material material) : Renderer
{
    public Material Material { get; set; } = material;

    public Color Color { get; set; } = Color.White;

    protected internal override bool IsScreenSpace => true;

    protected internal override void Draw(DrawList list) => list.FullScreen(Material, Color);
}
