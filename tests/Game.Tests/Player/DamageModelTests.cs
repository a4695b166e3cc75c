/*
 * Covers how a HitEntity turns a hit into lost health, what it records, which events it raises and
 * in what order, and how its Defence table limits, adds and scales values. Each test builds its
 * own entity with full health and strikes it through OnHit or Die, then reads the state left
 * behind.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Xunit;

namespace Game.Tests.Player;

public sealed class DamageModelTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    private static HitEntity Entity(float health = 100f)
    {
        var e = new SceneObject("target").Add(new HitEntity());
        e.Health.Setup(health, health);
        return e;
    }

    /// <summary>
    /// The share taken off is defence less reduction, never below zero. With 0.3 and 0.1 it is 0.2,
    /// so 50 becomes 40; with 0.3 and 0.5 it would be -0.2 but counts as 0, so the hit stays at 50
    /// instead of growing to 60.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, 40f)]
    [InlineData(0.3f, 0.5f, 50f)]
    [InlineData(0f, 0f, 50f)]
    [InlineData(1f, 0f, 0f)]
    public void Defence_less_the_weapons_reduction_takes_its_share(float defence, float reduction, float taken)
    {
        HitEntity e = Entity();
        e.Defence.SetValue(DamageType.Bullet, defence);
        e.OnHit(DamageType.Bullet, null, 50f, Vector3.Zero, Vector3.Forward, reduction);
        Assert.Equal(taken, e.LastDamage, 4);
        Assert.Equal(100f - taken, e.Health.Current, 4);
    }

    [Fact]
    public void An_immortal_entity_records_the_hit_but_keeps_its_health()
    {
        HitEntity e = Entity();
        HitEntity owner = Entity();
        e.Immortal = true;
        e.OnHit(DamageType.MeleeHit, owner, 30f, Vector3.Zero, Vector3.Up, 0f);
        Assert.Equal(100f, e.Health.Current);
        Assert.Same(owner, e.LastHitOwner);
        // LastDamage holds the 30 that was dealt even though none of it came off the health.
        Assert.Equal(30f, e.LastDamage);
        Assert.Equal(DamageType.MeleeHit, e.LastDamageType);
    }

    [Fact]
    public void Death_comes_once_at_zero_and_before_the_damage_event()
    {
        HitEntity e = Entity(50f);
        string order = "";
        int deaths = 0;
        e.DiedEvent += () =>
        {
            deaths++;
            order += "died ";
        };
        e.DamageEvent += (d, o) => order += "damage";
        e.OnHit(DamageType.Bullet, null, 50f, Vector3.Zero, Vector3.Zero, 0f);
        // The entity is already dead, so this hit raises neither event; a second one would
        // lengthen the string.
        e.OnHit(DamageType.Bullet, null, 50f, Vector3.Zero, Vector3.Zero, 0f);
        Assert.True(e.IsDead);
        Assert.Equal(1, deaths);
        Assert.Equal("died damage", order);
    }

    /// <summary>
    /// With 80 health the blow is 160 of Instant damage. A defence of 0.5 leaves 80, just enough to
    /// kill; 0.6 leaves 64, and the entity survives with 16.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.6f, false)]
    public void Die_is_an_instant_blow_of_twice_the_health(float instantDefence, bool dies)
    {
        HitEntity e = Entity(80f);
        e.Defence.SetValue(DamageType.Instant, instantDefence);
        e.Die();
        Assert.Equal(dies, e.IsDead);
    }

    [Fact]
    public void Initialization_and_resurrection_bring_it_back()
    {
        HitEntity e = Entity();
        int deaths = 0,
            resurrections = 0;
        e.DiedEvent += () => deaths++;
        e.ResurrectedEvent += () => resurrections++;
        e.Die();
        e.Resurrect();
        Assert.False(e.IsDead);
        Assert.Equal(100f, e.Health.Current);
        Assert.Equal(1, resurrections);
        // The handler added before this call is not run by the Die that follows, so deaths stays
        // at 1. Whoever still needs the event has to subscribe again after Initialization(true).
        e.Initialization(true);
        e.Die();
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void Tables_clamp_to_their_limits_and_sums_widen_them()
    {
        var a = new Defence();
        a.SetValue(DamageType.Bullet, 1.4f);
        Assert.Equal(1f, a.GetValue(DamageType.Bullet));

        var b = new Defence();
        b.SetValue(DamageType.Bullet, 0.7f);
        b.SetValue(DamageType.Energy, 0.2f);
        // The sum adds the limits as well as the values: 1 + 1 gives 2, and 1 + 0.7 gives 1.7,
        // which a limit of 1 would have cut. The 1.4 set afterwards therefore fits.
        Defence sum = a + b;
        Assert.Equal(2f, sum.MaxLimit);
        Assert.Equal(1.7f, sum.GetValue(DamageType.Bullet), 4);
        Assert.Equal(0.2f, sum.GetValue(DamageType.Energy), 4);
        sum.SetValue(DamageType.Explosion, 1.4f);
        Assert.Equal(1.4f, sum.GetValue(DamageType.Explosion), 4);

        // Scaling keeps the limit of 1: 0.7 times 3 is 2.1 and is cut to 1, while 0.2 times 3
        // stays at 0.6.
        Defence scaled = b * 3f;
        Assert.Equal(1f, scaled.GetValue(DamageType.Bullet));
        Assert.Equal(0.6f, scaled.GetValue(DamageType.Energy), 4);
        Assert.Equal(0f, new Defence().GetValue(DamageType.Water));
    }

    [Fact]
    public void The_aim_offset_turns_with_the_entity()
    {
        HitEntity e = Entity();
        e.NPCShootVectorOffset = new Vector3(0f, 1f, 2f);
        // A quarter turn about the vertical carries forward (Z) onto right (X), so the offset (0,
        // 1, 2) reads back as (2, 1, 0).
        e.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        Vector3 world = e.NPCShootVectorOffset;
        Assert.Equal(2f, world.X, 3);
        Assert.Equal(1f, world.Y, 3);
        Assert.Equal(0f, world.Z, 3);
    }
}
