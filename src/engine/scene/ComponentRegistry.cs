using System.Collections.Concurrent;
using System.Reflection;

namespace Corvanta.Engine;

/// <summary>Every component of a stage, and the lists by which the running ones get their per-frame hooks.</summary>
internal sealed class ComponentRegistry
{
    private static readonly ConcurrentDictionary<Type, Hook[]> OverriddenHooks = new();

    private readonly List<Component> _all = [];
    private readonly Queue<Component> _pending = new();
    private readonly Stack<List<Component>> _spareLists = new();
    private readonly HookList[] _hooks =
    [
        new(Hook.FixedUpdate, static component => component.FixedUpdate()),
        new(Hook.Update, static component => component.Update()),
        new(Hook.LateUpdate, static component => component.LateUpdate()),
    ];

    private int _lastSerial;

    public IReadOnlyList<Component> All => _all;

    public int Register(Component component)
    {
        _all.Add(component);
        return ++_lastSerial;
    }

    public void Unregister(Component component) => _all.RemoveAt(_all.LastIndexOf(component));

    public void Schedule(Component component) => _pending.Enqueue(component);

    public void Unschedule(Component component)
    {
        foreach (var list in _hooks)
        {
            list.Remove(component);
        }
    }

    public void Run(Hook hook) => _hooks[(int)hook].Run(this);

    /// <summary>Starts the components that were enabled since the last call and lists them for their hooks.</summary>
    public void StartPending()
    {
        while (_pending.TryDequeue(out var component))
        {
            if (component.IsRunning)
            {
                component.EnsureStarted();
            }

            // A component may switch itself off as it starts.
            if (component.IsRunning)
            {
                foreach (var hook in OverriddenHooks.GetOrAdd(component.GetType(), FindOverriddenHooks))
                {
                    _hooks[(int)hook].Add(component);
                }
            }
        }
    }

    /// <summary>An empty list for <see cref="Refresh"/>. Activations nest, so each has its own.</summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// Refreshes the components of a rented list in the order they were added, and takes the list back.
    /// </summary>
    public void Refresh(List<Component> components)
    {
        components.Sort(static (a, b) => a.Serial - b.Serial);
        foreach (var component in components)
        {
            component.Refresh();
        }

        components.Clear();
        _spareLists.Push(components);
    }

    private static Hook[] FindOverriddenHooks(Type type) =>
    [
        .. Enum.GetValues<Hook>().Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component)),
    ];
}
