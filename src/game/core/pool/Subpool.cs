/*
 * Keeps inactive copies of a template on a stack, parented to this component's object. Spawn pops
 * one, making it first if the stack is empty, and Reclaim pushes it back. New and returned copies
 * both go through Park, so the parent shows whether a copy is parked.
 */
namespace Corvanta;

/// <summary>The parked copies of one template, kept under this component's object.</summary>
public sealed class Subpool(Template template) : Behavior
{
    private readonly Stack<GameObject> _parked = new();

    public int size => _parked.Count;

    /// <summary>
    /// Copies made before a failure stay parked: if the third of five throws, two remain and the
    /// result is false.
    /// </summary>
    public bool Populate(int num)
    {
        for (var i = 0; i < num; i++)
        {
            try
            {
                Park(template.Instantiate(active: false));
            }
            catch (Exception exception)
            {
                LogE.Exception(this, exception);
                LogE.Error(null, "Could not instantiate instance. Refusing to populate further.");
                return false;
            }
        }

        return true;
    }

    /// <summary>Takes a copy out to the root of the scene, still inactive.</summary>
    public GameObject? Spawn()
    {
        if (size == 0 && !Populate(1))
        {
            LogE.Error(null, "Failed to populate empty pool when requesting instance.");
            return null;
        }

        var spawned = _parked.Pop();
        spawned.Transform.SetParent(null);
        return spawned;
    }

    public bool Reclaim(GameObject? obj)
    {
        // Without the parent test, a second reclaim would push the object twice and two spawns
        // would share it.
        if (obj is null || obj.Parent == GameObject)
        {
            LogE.Error(this, obj is null ? "Object to reclaim was null." : "Object to reclaim was reclaimed already.");
            return false;
        }

        Park(obj);
        return true;
    }

    private void Park(GameObject obj)
    {
        obj.SetActive(false);
        obj.Transform.SetParent(Transform);
        _parked.Push(obj);
    }
}
