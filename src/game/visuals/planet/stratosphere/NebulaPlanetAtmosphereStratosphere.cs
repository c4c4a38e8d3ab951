/*
 * Colours the clouds of a nebula from the theme and dims them with the time of day. Only the stars
 * go to the base class, so the beat swells them and leaves the clouds' size alone.
 */
using ColorSystem;
using Particulars;
using TemporalSystem;

namespace Corvanta;

/// <summary>Clouds that drift from the first theme colour to the second, and stars that pulse with the beat.</summary>
public sealed class NebulaPlanetAtmosphereStratosphere(
    ParticleGroup cloudsParticleGroup, ParticleGroup pointStarsParticleGroup)
    : PlanetAtmosphereStratosphere(pointStarsParticleGroup)
{
    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        // Subscribed on the first spawn and not on each one, so a reused layer isn't called twice
        // per change.
        ColorManager.instance.OnColorsChanged += UpdateColors;
        TemporalManager.instance.OnTimeChanged += UpdateTint;
    }

    private static Color Darken(Color color) => TemporalEffectsManager.instance.Darken(color);

    /// <summary>
    /// Needs the two colour keys that StratosphereTemplates.Nebula gives the clouds.
    /// </summary>
    private void UpdateColors() => ThemeGradient.Recolor(
        this,
        cloudsParticleGroup.particleSystem.ColorOverLifetime,
        Darken(ColorManager.instance.primaryColor1),
        Darken(ColorManager.instance.primaryColor2),
        "clouds");

    private void UpdateTint() =>
        cloudsParticleGroup.particleRenderer.Material?.SetColor("_TintColor", Darken(Color.White));
}
