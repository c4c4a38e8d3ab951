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

    /// <summary>
    /// The reflection shows the sky in the light of the moment it was taken, which is long past unless it is taken
    /// every frame. The glass notes that light, to dim or brighten the picture as far as the darkness has changed since.
    /// </summary>
    protected override void LateUpdate()
    {
        if (reflectionProbe.IsStale)
        {
            meshRenderer.Material.SetFloat("_ReflectedLight", 1 - TemporalEffectsManager.instance.darknessScale);
        }
    }

    private void UpdateColor() =>
        meshRenderer.Material.SetColor("_Color", TemporalEffectsManager.instance.Darken(Color.White));
}
