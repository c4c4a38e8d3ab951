namespace Corvanta;

/// <summary>
/// The visible shape of a ship or a ghost. It takes up the configured model and colour mode when it is enabled.
/// </summary>
public sealed class ShipHull(FacetRenderer renderer, Material defaultMaterial, Material? rainbowMaterial) : Behavior
{
    private readonly PropertyBlock _propertyBlock = new();
    private string _model = "";
    private string _colorMode = "";
    private string? _currentColorMode;

    public Color color { get; set => _propertyBlock.SetColor("_EmissionColor", field = value); }

    public float alpha { get; set => _propertyBlock.SetColor("_Color", Color.White.SetA(field = value)); } = 1;

    public Vector3 size { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public Vector3 position { get => Transform.Position; set => Transform.Position = value; }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        renderer.PropertyBlock = _propertyBlock;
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
            _propertyBlock.SetFloat("_TimeOffset", Stage.Random.Range(0, 0.3f)); // Keeps the ships out of step.
        }
    }
}
