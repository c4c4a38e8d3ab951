namespace Corvanta.Engine;

/// <summary>A recipe for an object. Each copy runs the builder again, on an object that is not active yet.</summary>
public sealed class Template(string name, Action<GameObject> build)
{
    public string Name => name;

    public GameObject Instantiate(bool active = true)
    {
        var root = new GameObject(name, active: false);
        try
        {
            build(root);
        }
        catch
        {
            root.Destroy();
            throw;
        }

        root.SetActive(active);
        return root;
    }
}

/// <summary>The templates of a stage, by name.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> _byName = [];

    public IEnumerable<Template> All => _byName.Values;

    /// <exception cref="KeyNotFoundException">No template has this name.</exception>
    public Template this[string name] =>
        _byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no template named '{name}'.");

    public void Add(string name, Action<GameObject> build) => _byName.Add(name, new(name, build));
}
