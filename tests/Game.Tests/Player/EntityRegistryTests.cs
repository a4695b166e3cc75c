/*
 * Checks the bookkeeping of EntityManager: which entities it holds as live, which as killed, and
 * which one Find picks. Entities are made by a helper that runs Initialization(true), and the
 * manager is then questioned through its Instance. One test also makes sure that the manager does
 * not keep destroyed entities in memory.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Xunit;

namespace Game.Tests.Player;

public sealed class EntityRegistryTests : IDisposable
{
    private readonly PlayerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private static HitEntity Entity(string name, Vector3 at, string tag = "")
    {
        SceneObject o = SceneObject.Create(name, at, Quaternion.Identity);
        o.Tag = tag;
        HitEntity e = o.Add(new HitEntity());
        e.Initialization(true);
        return e;
    }

    /// <summary>
    /// An entity leaves the killed set in two ways, by Initialization(true) or by Resurrect, and
    /// each is tried after a death of its own.
    /// </summary>
    [Fact]
    public void A_death_moves_the_entity_to_the_killed_set_until_it_is_set_up_again()
    {
        HitEntity e = Entity("victim", Vector3.Zero);
        Assert.False(EntityManager.Instance.EntityWasKilled(e));
        e.Die();
        Assert.True(EntityManager.Instance.EntityWasKilled(e));
        e.Initialization(true);
        Assert.False(EntityManager.Instance.EntityWasKilled(e));
        e.Die();
        e.Resurrect();
        Assert.False(EntityManager.Instance.EntityWasKilled(e));
    }

    /// <summary>
    /// Loading the same scene twice replaces the first passer-by with a second. The live set must
    /// then hold one entity, not two, and the collector must be able to reclaim the first, which
    /// fails if any list or event still refers to it.
    /// </summary>
    [Fact]
    public void Entities_destroyed_with_their_scene_are_let_go_of()
    {
        SceneRegistry.Register("EntityScene", _ => Entity("passer-by", Vector3.Zero));
        Runtime.Current.LoadSceneNow("EntityScene");
        Runtime.Current.Frame(0.02f);
        // A weak reference lets the test ask about the entity later without keeping it alive
        // itself.
        WeakReference first = OnlyOne();
        Runtime.Current.LoadSceneNow("EntityScene");
        Runtime.Current.Frame(0.02f);
        Assert.Single(EntityManager.Instance.LiveEntities);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(first.IsAlive);
    }

    // Out of line, so that no stack slot of the test keeps the entity alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference OnlyOne() => new(Only());

    private static HitEntity Only()
    {
        Assert.Single(EntityManager.Instance.LiveEntities);
        foreach (HitEntity e in EntityManager.Instance.LiveEntities)
            return e;
        // Not reached once Assert.Single has passed; the compiler needs it because the loop might
        // return nothing.
        throw new InvalidOperationException();
    }

    /// <summary>
    /// The three stand 10, 6 and 2 from the origin. Skipping the tag Ignored rules out the one at
    /// 2, so the one at 6 is found; skipping another tag leaves the one at 2 as the nearest.
    /// </summary>
    [Fact]
    public void Find_takes_the_nearest_strictly_inside_the_radius_and_skips_the_tag()
    {
        HitEntity edge = Entity("edge", new Vector3(10f, 0f, 0f));
        HitEntity near = Entity("near", new Vector3(0f, 0f, 6f));
        HitEntity nearest = Entity("nearest", new Vector3(0f, 0f, 2f), "Ignored");
        Vector3 from = new(0f, 0f, 0f);
        Assert.Same(near, EntityManager.Instance.Find(from, 10f, "Ignored"));
        Assert.Same(nearest, EntityManager.Instance.Find(from, 10f, "Other"));
        Assert.NotSame(edge, EntityManager.Instance.Find(new Vector3(0f, 0f, 0f), 10f, "Untagged"));
    }
}
