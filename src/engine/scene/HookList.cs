/*
 * Keeps the running components that override one hook in a list per UpdateOrder value, and calls
 * the hook on them group by group. Each component carries its own slot for the hook, so Add and
 * Remove find its place without a search. During a pass, removal only blanks an entry and addition
 * only appends, so indexes hold while Run walks a group; Run closes the gaps afterwards.
 */
using System.Runtime.CompilerServices;

namespace Corvanta.Engine;

/// <summary>
/// Each value indexes the registry's lists and HookSlots, and each name must match the Component
/// method that the registry looks up by reflection.
/// </summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
}

/// <summary>A component's place in a <see cref="HookList"/>, and the pass in which it was last visited.</summary>
internal struct HookSlot
{
    public bool Listed;
    public int Index;
    public int LastPass;
}

[InlineArray(3)]
internal struct HookSlots
{
    private HookSlot _first;
}

/// <summary>The running components that override one per-frame hook. It may change while it is being visited.</summary>
internal sealed class HookList(Hook hook, Action<Component> call)
{
    private readonly List<Component?>[] _groups = [.. Enum.GetValues<UpdateOrder>().Select(_ => new List<Component?>())];
    private int _pass;

    public void Add(Component component)
    {
        ref var slot = ref component.Slots[(int)hook];
        if (!slot.Listed)
        {
            var group = _groups[(int)component.UpdateOrder];
            (slot.Listed, slot.Index) = (true, group.Count);
            group.Add(component);
        }
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)hook];
        if (slot.Listed)
        {
            slot.Listed = false;
            _groups[(int)component.UpdateOrder][slot.Index] = null;
        }
    }

    /// <summary>Visits each component once, those that start running during the pass included.</summary>
    public void Run(ComponentRegistry registry)
    {
        _pass++;
        foreach (var group in _groups)
        {
            var next = 0;
            // Starting a component can append to this group, so pending ones are started again
            // each time the walk reaches the end.
            for (registry.StartPending(); next < group.Count; registry.StartPending())
            {
                for (; next < group.Count; next++)
                {
                    Visit(group[next]);
                }
            }

            Compact(group);
        }
    }

    private void Visit(Component? component)
    {
        // A component switched off and on mid-pass is listed again further along; LastPass stops a
        // second call.
        if (component is not null && component.Slots[(int)hook].LastPass != _pass)
        {
            component.Slots[(int)hook].LastPass = _pass;
            component.Run(call);
        }
    }

    private void Compact(List<Component?> group)
    {
        var kept = 0;
        for (var i = 0; i < group.Count; i++)
        {
            if (group[i] is { } component)
            {
                // Remove relies on this index: [A, null, B] becomes [A, B], and B moves from 2 to
                // 1.
                component.Slots[(int)hook].Index = kept;
                group[kept++] = component;
            }
        }

        group.RemoveRange(kept, group.Count - kept);
    }
}
