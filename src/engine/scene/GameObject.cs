namespace Corvanta.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an object at the root of the current stage.</summary>
    public GameObject(string name, bool active = true)
    {
        Name = name;
        Stage = Stage.Current;
        Transform = new(this);
        ActiveSelf = ActiveInHierarchy = active;
    }

    public string Name { get; set; }

    public Stage Stage { get; }

    public Transform Transform { get; }

    public GameObject? Parent => Transform.Parent?.GameObject;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch. It runs only while all its ancestors are switched on too.</summary>
    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes a child object at a local position.</summary>
    public GameObject AddChild(string name, Vector3 position = default)
    {
        var child = new GameObject(name);
        child.Transform.LocalPosition = position;
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Attaches a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component on this object that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the object is known to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest <typeparamref name="T"/> on this object or an ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not, depth first.</summary>
    public IEnumerable<T> FindInChildren<T>() where T : class =>
        _components.OfType<T>().Concat(Transform.Children.SelectMany(child => child.GameObject.FindInChildren<T>()));

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>Removes this object and everything below it for good.</summary>
    public void Destroy()
    {
        SetActive(false);
        while (Transform.Children is [.., var child])
        {
            child.GameObject.Destroy();
        }

        IsDestroyed = true;
        _components.ForEach(component => component.Detach());
        _components.Clear();
        Transform.SetParent(null);
    }

    public override string ToString() => Name;

    internal void RefreshActivation()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        // The whole branch changes before any hook runs, so a waking component finds its neighbours active.
        var affected = Stage.Components.RentList();
        Propagate(affected);
        Stage.Components.Refresh(affected);
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void Propagate(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].GameObject.Propagate(affected);
        }
    }
}
