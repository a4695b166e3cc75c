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
