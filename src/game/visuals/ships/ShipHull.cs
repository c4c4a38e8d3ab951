namespace Corvanta;

/// <summary>
/// The visible shape of a ship or a ghost. It takes up the configured model and colour mode when it is enabled. Its
/// colour and opacity go in the vertices, so that hulls drawn one after another share one draw.
/// </summary>
public sealed class ShipHull(FacetRenderer renderer, Material defaultMaterial, Material? rainbowMaterial) : Behavior
{
    private string _model = "";
    private string _colorMode = "";
    private string? _currentColorMode;

    /// <summary>The lane's colour, which dyes the paper. Its opacity is <see cref="alpha"/>.</summary>
    public Color color { get => renderer.Color.SetA(1); set => renderer.Color = value.SetA(alpha); }

    public float alpha { get => renderer.Color.A; set => renderer.Color = renderer.Color.SetA(value); }

    public Vector3 size { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public Vector3 position { get => Transform.Position; set => Transform.Position = value; }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _model = Config.String("gameplay.ship.model", "PaperPlane");
        _colorMode = Config.String("gameplay.ship.colorMode", "Rainbow");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        renderer.Mesh = _model == "PaperPlane" ? ShipMeshes.PaperPlane : ShipMeshes.Kite;
        if (_currentColorMode == _colorMode)
        {
            return;
        }

        _currentColorMode = _colorMode;
        renderer.Material = defaultMaterial;
        if (_colorMode == "Rainbow" && rainbowMaterial is not null)
        {
            renderer.Material = rainbowMaterial;
            renderer.Phase = Stage.Random.Range(0, 0.3f); // Keeps the ships out of step.
        }
    }
}
