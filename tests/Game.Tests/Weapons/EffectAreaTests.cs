/*
 * Checks an area that grows and hurts those inside it at intervals. Area builds a
 * DamageOverTimeArea with its radii, growth and duration, dealing 10 a tick. The growth test runs
 * on time through Advance, while the others report colliders or entities and call HitThemAll
 * themselves, so that each call is one tick.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Weapons.Areas;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class EffectAreaTests : WeaponFixture
{
    private DamageOverTimeArea Area(float from, float to, float grow, float duration = 0f)
    {
        // Created inactive, so the collider and the settings are in place before the area wakes.
        var o = new SceneObject("Area", null, false);
        o.Add(new SphereCollider { Radius = from });
        DamageOverTimeArea a = o.Add(
            new DamageOverTimeArea
            {
                MinRadius = from,
                MaxRadius = to,
                GrowPerSecond = grow,
                EffectDuration = duration,
                DamagePerTic = 10f,
                TicPeriod = 1f,
                DamageType = DamageType.Energy,
            }
        );
        o.SetActive(true);
        return a;
    }

    [Fact]
    public void A_growing_area_passes_its_largest_radius_once_and_stops()
    {
        DamageOverTimeArea a = Area(1f, 5f, 2f, 10f);
        a.Activate();
        Advance(3f);
        // From 1 at 2 a second the radius reaches 5 after two seconds, and unchecked it would be 7
        // after three. The step that passes the limit is kept, hence the margin of 0.05.
        Assert.InRange(a.currRadius, 5f, 5.05f);
        float r = a.currRadius;
        Advance(1f);
        Assert.Equal(r, a.currRadius);
        a.Deactivate();
        a.Activate();
        // Activating again must begin from MinRadius, not from where the last growth ended.
        Assert.Equal(1f, a.currRadius);
    }

    [Fact]
    public void An_entity_with_two_colliders_is_hurt_once_a_tick_until_its_last_collider_leaves()
    {
        DamageOverTimeArea a = Area(3f, 3f, 0f);
        HitEntity e = Entity("victim");
        Collider first = e.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        Collider second = e.SceneObject.Add(new BoxCollider());
        a.OnTriggerEnter(first);
        a.OnTriggerEnter(second);
        a.HitThemAll();
        // Two colliders are inside but the entity is one, so it loses 10 and not 20.
        Assert.Equal(90f, e.Health.Current);
        // One collider is still inside, so the entity stays listed and the next tick hurts it.
        a.OnTriggerExit(first);
        a.HitThemAll();
        Assert.Equal(80f, e.Health.Current);
        a.OnTriggerExit(second);
        a.HitThemAll();
        Assert.Equal(80f, e.Health.Current);
    }

    [Fact]
    public void A_tick_that_kills_drops_the_dead_from_the_list()
    {
        DamageOverTimeArea a = Area(3f, 3f, 0f);
        HitEntity weak = Entity("weak", health: 10f);
        // Listed directly, without a collider, because just the tick matters here. Its 10 health
        // equals one tick.
        a.UpdateAffectedHitEntities(weak, false);
        a.HitThemAll();
        Assert.True(weak.Dead);
        // The tick removes an entry from the list it is working through, so it must cope with the
        // list changing.
        Assert.Empty(a.affectedHitEntities);
    }
}
