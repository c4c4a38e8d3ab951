namespace Corvanta;

/// <summary>The level being played: its records, and the planet and sun that stand under it.</summary>
public sealed class Level : PooledBehavior
{
    private Planet? _planet;
    private Sun? _sun;

    /// <summary>The planet or moon of the path that the level was opened from.</summary>
    public PathPlanetResource planetResource { get; set; } = new();

    public Planet planet => _planet ?? throw Closed();

    public Sun sun => _sun ?? throw Closed();

    public Song? song { get; set; }

    /// <summary>Setting it gives the planet its look.</summary>
    public LevelResource? resource
    {
        get;
        set
        {
            field = value;
            _planet?.resource = value?.planet;
        }
    }

    protected override void OnSpawn()
    {
        _planet = Pool.SpawnAndAttach<Planet>("Planet/Planet", GameObject);
        _sun = Pool.SpawnAndAttach<Sun>("Sun/Sun", GameObject);
    }

    protected override void OnReclaim()
    {
        Pool.Reclaim(planet);
        Pool.Reclaim(sun);
        (_planet, _sun, song) = (null, null, null);
        resource = null;
    }

    private static InvalidOperationException Closed() => new("The level is closed.");
}
