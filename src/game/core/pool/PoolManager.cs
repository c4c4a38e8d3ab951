namespace Corvanta;

/// <summary>
/// Hands out objects by template name and takes them back, so that nothing is made or destroyed during play.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly Dictionary<string, Subpool> _subpools = [];

    /// <summary>How many objects have been handed out so far.</summary>
    public int numSpawns { get; private set; }

    /// <returns>Null, with an error in the log, when the template is missing or cannot be built.</returns>
    public GameObject? Spawn(string type, bool active = true)
    {
        if ((_subpools.GetValueOrDefault(type) ?? CreatePool(type))?.Spawn() is not { } spawned)
        {
            return null;
        }

        numSpawns++;
        spawned.SetActive(active);
        if (spawned.Find<PooledBehavior>() is { } behavior)
        {
            behavior.NotifySpawned();
            behavior.poolName = type;
        }

        return spawned;
    }

    /// <summary>
    /// Spawns, then moves the object under a parent. Use this form for a template name that comes from data.
    /// </summary>
    public GameObject? SpawnAndAttach(string type, GameObject parent, bool active = true)
    {
        var spawned = Spawn(type, active);
        spawned?.Transform.SetParent(parent.Transform);
        return spawned;
    }

    /// <summary>
    /// Spawns one of the game's own templates, which must exist and carry a <typeparamref name="T"/>.
    /// </summary>
    public T Spawn<T>(string type, bool active = true) where T : class => Require<T>(Spawn(type, active), type);

    /// <inheritdoc cref="Spawn{T}"/>
    public T SpawnAndAttach<T>(string type, GameObject parent, bool active = true) where T : class =>
        Require<T>(SpawnAndAttach(type, parent, active), type);

    public bool Reclaim(PooledBehavior behavior) => Reclaim(behavior.poolName, behavior.GameObject);

    public bool Reclaim(string type, GameObject? obj)
    {
        if (!_subpools.TryGetValue(type, out var subpool))
        {
            LogE.Error(null, $"Could not reclaim object of type {type} – no subpool exists.");
            return false;
        }

        if (!subpool.Reclaim(obj))
        {
            LogE.Error(null, $"Subpool could not reclaim object of type {type}.");
            return false;
        }

        obj?.Find<PooledBehavior>()?.NotifyReclaimed();
        return true;
    }

    private Subpool? CreatePool(string type)
    {
        try
        {
            var template = Stage.Templates[type];
            return _subpools[type] = GameObject.AddChild($"{type}Pool").Add(new Subpool(template));
        }
        catch (KeyNotFoundException exception)
        {
            LogE.Error(null, $"Could not instantiate resource of type: {type}. Exception: {exception.Message}");
            return null;
        }
    }

    private static T Require<T>(GameObject? spawned, string type) where T : class =>
        spawned?.Get<T>() ?? throw new InvalidOperationException($"Could not spawn {type}.");
}
