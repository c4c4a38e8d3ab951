namespace Corvanta;

/// <summary>Keeps a ship over a player's lane, in the lane's colour, for as long as the lane is in play.</summary>
public sealed class GameChannelShip(GameChannelColors colors) : Behavior
{
    private Ship? _ship;
    private float _spawnHeight;

    public Ship ship => _ship ?? throw new InvalidOperationException("The channel is in the pool.");

    public void SpawnShip()
    {
        _ship = Pool.SpawnAndAttach<Ship>("Ship/Ship", GameObject);
        (_ship.color, _ship.height) = (colors.currentColor, _spawnHeight);
    }

    public void OnOwnerReclaim()
    {
        Pool.Reclaim(ship);
        _ship = null;
    }

    protected override void AwakeBehavior()
    {
        ApplyConfig();
        colors.OnChanged += () => _ship?.color = colors.currentColor;
    }

    protected override void ApplyConfig() => _spawnHeight = Config.Float("ship.spawn.height", 8f);
}
