using Particulars;

namespace Corvanta;

/// <summary>Lines of light that rush by. The beat thickens them and leaves their length alone.</summary>
public sealed class StreaksPlanetAtmosphereWeather(ParticleGroup particleGroup)
    : PlanetAtmosphereWeather(particleGroup, "clouds")
{
    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        minEmissionRate = Config.Float("planet.weather.streaks.minEmissionRate", 25f);
        maxEmissionRate = Config.Float("planet.weather.streaks.maxEmissionRate", 100f);
        thrumSizeRange = Config.Float("planet.weather.streaks.thrum.sizeThrumRange", 0.5f);
    }

    protected override void UpdateThrum() =>
        particleGroup.sizeScale3D = new Vector3(thrumSize).SetY(particleGroup.sizeScale3D.Y);
}
