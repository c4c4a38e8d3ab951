/*
 * Runs singleton managers and pooled objects through small scenes and checks the order of their
 * lifecycle callbacks. Hen, Egg and Thing write to the shared _calls list as they wake, spawn,
 * return or are configured, so a test compares that list with the expected sequence. The "Thing"
 * template is registered in the constructor, before a test loads its scene, because the pool makes
 * its objects by that name.
 */
using ConfigSystem;

namespace Corvanta.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _calls = [];

    public LifecycleTests() => _game.Stage.Templates.Add("Thing", root => root.Add(new Thing(_calls)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Hen wakes first and asks for Egg before recording itself. Egg then asks for Hen, which is
    /// already waking and must not start again, so Egg finishes first and the list reads "egg",
    /// "hen".
    /// </summary>
    [Fact]
    public void Managers_that_need_each_other_wake_once_in_the_order_of_first_use()
    {
        _game.Load(scene =>
        {
            scene.Add(new Hen(_calls));
            scene.Add(new Egg(_calls));
        });

        Assert.Equal(["egg", "hen"], _calls);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// The failed lookup must not be remembered: an Egg added later is still not registered, as
    /// exists shows, but reading instance finds it.
    /// </summary>
    [Fact]
    public void A_missing_manager_is_logged_and_looked_for_again()
    {
        _game.Load(_ => { });

        Assert.Null(Egg.GetInstance());
        Assert.Contains("LifecycleTests+Egg is needed in the scene, but none was found.", _game.Errors.Single());

        var egg = new GameObject("Egg").Add(new Egg(_calls));
        Assert.False(Egg.exists);
        Assert.Same(egg, Egg.instance);
    }

    /// <summary>
    /// The second spawn returns the parked object, so "awake" and "first spawn" appear once. The
    /// first configuration change reaches it while parked; the second comes after its destruction
    /// and must add nothing.
    /// </summary>
    [Fact]
    public void A_pooled_object_is_reused_and_follows_the_configuration_once_even_while_parked()
    {
        _game.Load(_ => { });
        var first = PoolManager.instance.Spawn<Thing>("Thing");
        _game.Step();
        PoolManager.instance.Reclaim(first);
        var second = PoolManager.instance.Spawn<Thing>("Thing");
        _game.Step();
        PoolManager.instance.Reclaim(second);
        ConfigManager.instance.TriggerChangedEvent();
        second.GameObject.Destroy();
        ConfigManager.instance.TriggerChangedEvent();

        Assert.Same(first, second);
        Assert.Equal(["awake", "first spawn", "spawn", "reclaim", "spawn", "reclaim", "config"], _calls);
    }

    /// <summary>
    /// An object placed by the scene is refused, a spawned one is accepted once, and handing it
    /// back again is refused. At most one of the last two spawns can reuse the parked object, so
    /// they must differ.
    /// </summary>
    [Fact]
    public void The_pool_refuses_what_it_cannot_make_or_take_back()
    {
        _game.Load(scene => scene.Add(new Thing(_calls)));
        var pool = PoolManager.instance;
        var placed = _game.Stage.FindAll<Thing>().Single();
        var spawned = pool.Spawn<Thing>("Thing");

        Assert.Null(pool.Spawn("Nothing"));
        Assert.Equal([false, true, false], new[] { placed, spawned, spawned }.Select(pool.Reclaim).ToList());
        Assert.NotSame(pool.Spawn("Thing"), pool.Spawn("Thing"));
        Assert.StartsWith("Could not instantiate resource of type: Nothing.", _game.Errors.First());
    }

    private sealed class Hen(List<string> calls) : Singleton<Hen>
    {
        protected override void AwakeBehavior()
        {
            Egg.EnsureInitialized();
            calls.Add("hen");
        }
    }

    private sealed class Egg(List<string> calls) : Singleton<Egg>
    {
        protected override void AwakeBehavior()
        {
            // Egg also wakes in a scene without a Hen, where asking for one unconditionally would
            // look for a manager that is not there.
            if (Stage.Find<Hen>() is not null)
            {
                Hen.EnsureInitialized();
            }

            calls.Add("egg");
        }
    }

    private sealed class Thing(List<string> calls) : PooledBehavior
    {
        protected override void AwakeBehavior() => calls.Add("awake");

        protected override void ApplyConfig() => calls.Add("config");

        protected override void OnFirstSpawn()
        {
            base.OnFirstSpawn();
            calls.Add("first spawn");
        }

        protected override void OnSpawn() => calls.Add("spawn");

        protected override void OnReclaim() => calls.Add("reclaim");
    }
}
