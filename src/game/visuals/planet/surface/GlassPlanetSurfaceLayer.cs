using ColorSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>An endless plain of glass that mirrors the sky and darkens with it.</summary>
public sealed class GlassPlanetSurfaceLayer(MeshRenderer meshRenderer, ReflectionProbe reflectionProbe)
    : PlanetSurfaceLayer
{
    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ColorManager.instance.OnColorsChanged += reflectionProbe.Render;
        TemporalManager.instance.OnTimeChanged += UpdateColor;
    }

    private void UpdateColor() =>
        meshRenderer.Material.SetColor("_Color", TemporalEffectsManager.instance.Darken(Color.White));
}
