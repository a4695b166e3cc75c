/*
 * Checks when a respawner hands out a new character after the last one went back to the pool. Each
 * test adds a respawner to a spot, which fills ControlledObject at once, then returns that object
 * to the PoolManager and switches the spot off and on to trigger another attempt. What differs is
 * whether the body died first and which respawner class is used. The pool must exist before a
 * respawner is added, so the constructor creates it.
 */
using System;
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Player;
using Xunit;

namespace Game.Tests.Core;

public sealed class RespawnerTests : IDisposable
{
    private readonly Runtime _rt = new();
    /// <summary>
    /// The HitEntity lets a test kill the spawned body, which is how a death is told apart from a
    /// plain return to the pool.
    /// </summary>
    private readonly Template _guard = new("Guard", o => o.Add(new HitEntity()));

    public RespawnerTests() => new SceneObject("Pools").Add(new PoolManager());

    public void Dispose() => _rt.Dispose();

    private void Run(float seconds)
    {
        for (int i = 0; i < seconds / 0.02f; i++)
            _rt.Frame(0.02f);
    }

    [Fact]
    public void A_killed_character_comes_back_only_at_an_enable_after_its_respawn_time()
    {
        var spot = new SceneObject("Spot");
        ObjectRespawner respawner = spot.Add(
            new ObjectRespawner { ObjectPrefab = _guard, ObjectType = RespawnedObjectType.Entity }
        );
        SceneObject first = respawner.ControlledObject!;
        Assert.True(first.ActiveSelf);

        HitEntity body = first.GetComponent<HitEntity>()!;
        // The body is initialised before Die so that it dies as a live character, and it is
        // returned to the pool by hand because the test drives that step itself.
        body.Initialization(true);
        body.Die();
        PoolManager.Instance.ReturnToPool(first);
        Assert.Null(respawner.ControlledObject);

        // Off and on again is one enable. It comes before any time has passed, so the killed
        // character must stay away.
        spot.SetActive(false);
        spot.SetActive(true);
        Assert.Null(respawner.ControlledObject);

        // 61 s is 3050 frames of 0.02 s, enough to pass the default respawn time. The null check
        // after it shows that waiting alone brings nothing back; the next enable does.
        Run(61f);
        Assert.Null(respawner.ControlledObject);
        spot.SetActive(false);
        spot.SetActive(true);
        Assert.NotNull(respawner.ControlledObject);
    }

    [Fact]
    public void One_that_only_left_the_active_area_comes_back_at_the_next_enable()
    {
        var spot = new SceneObject("Spot");
        ObjectRespawner respawner = spot.Add(
            new ObjectRespawner { ObjectPrefab = _guard, ObjectType = RespawnedObjectType.Entity }
        );
        // Nobody called Die here, so no respawn time applies and the very next enable must refill
        // the spot without a frame being run.
        PoolManager.Instance.ReturnToPool(respawner.ControlledObject);
        spot.SetActive(false);
        spot.SetActive(true);
        Assert.NotNull(respawner.ControlledObject);
    }

    [Fact]
    public void The_older_respawner_replaces_a_killed_character_at_once_and_never_wakes_a_parked_one()
    {
        var spot = new SceneObject("Spot");
        ObjectRespawner respawner = spot.Add(
            new ObjectRespawner1 { ObjectPrefab = _guard, ObjectType = RespawnedObjectType.Entity }
        );
        SceneObject first = respawner.ControlledObject!;
        HitEntity body = first.GetComponent<HitEntity>()!;
        body.Initialization(true);
        body.Die();
        PoolManager.Instance.ReturnToPool(first);
        // It does not hear of the return: it still names the object, which the pool now holds.
        Assert.Same(first, respawner.ControlledObject);

        spot.SetActive(false);
        spot.SetActive(true);
        SceneObject next = respawner.ControlledObject!;
        // An active object that the pool can trace to a prefab is one properly handed out, not the
        // parked body woken behind the pool's back.
        Assert.True(next.ActiveSelf);
        Assert.NotNull(PoolManager.Instance.PrefabOf(next));
    }
}
