/*
 * Ties pool names to the methods that build a planet and its layers. PlanetSurface and
 * PlanetAtmosphere put a fixed folder before the name from a record, so a path changed here must
 * change there and in the records too.
 */
namespace Corvanta;

/// <summary>The planet, and the layers that its records can name.</summary>
public static class PlanetTemplates
{
    public static void Register(Templates templates)
    {
        // Arguments run first, so both children exist before the Planet that passes its resource
        // on to them.
        templates.Add("Planet/Planet", root => root.Add(new Planet(
            root.AddChild("Surface").Add(new PlanetSurface()),
            root.AddChild("Atmosphere").Add(new PlanetAtmosphere()))));
        templates.Add("Planet/Surface/Layer/Glass", SurfaceTemplates.Glass);
        templates.Add("Planet/Atmosphere/Stratosphere/Nebula", StratosphereTemplates.Nebula);
        templates.Add("Planet/Atmosphere/Stratosphere/ShootingStars", StratosphereTemplates.ShootingStars);
        templates.Add("Planet/Atmosphere/Weather/Fireflies", WeatherTemplates.Fireflies);
        templates.Add("Planet/Atmosphere/Weather/Streaks", WeatherTemplates.Streaks);
    }
}
