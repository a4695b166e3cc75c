/*
 * Checks when a melee swing can hurt, whom it hurts, and what a weapon answers when it has no
 * matching attack or was not started. The Bat helper builds a weapon with one attack and its
 * damage trigger. Tests then start a swing, run frames to reach a chosen moment, and read the
 * trigger's state or hand it colliders directly, so no body has to be moved into contact.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class MeleeWeaponTests : WeaponFixture
{
    /// <summary>
    /// The single attack entry answers to DoubleArmHit1, so a test that passes another state gets
    /// no match. A frame runs before Init so that the new components have started by then; the
    /// trigger is handed out for tests to inspect or feed.
    /// </summary>
    private MeleeWeapon Bat(HitEntity owner, out MeleeDamageTrigger trigger, float length = 1f)
    {
        var o = new SceneObject("Bat", owner.Transform);
        var t = new SceneObject("Hit", o.Transform);
        t.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        trigger = t.Add(new MeleeDamageTrigger());
        MeleeWeapon bat = o.Add(
            new MeleeWeapon
            {
                Damage = 25f,
                AttackDelay = 0.8f,
                MeleeAnimations = new[]
                {
                    new MeleeWeapon.MeleeAnim
                    {
                        AnimationState = MeleeAttackState.DoubleArmHit1,
                        DamageTrigger = trigger,
                        AnimationLength = length,
                    },
                },
            }
        );
        Rt.Frame(0.02f);
        bat.Init();
        return bat;
    }

    private static Collider Body(HitEntity e) =>
        e.SceneObject.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });

    [Fact]
    public void Fists_that_never_started_count_as_a_swing_not_a_gun()
    {
        // A pooled body can die before its fists' first frame: what it drops depends on this.
        var o = new SceneObject("Fists");
        // The object is inactive before the weapon is added and no frame runs, so both answers
        // come from a weapon that was not started.
        o.SetActive(false);
        MeleeWeapon fists = o.Add(new MeleeWeapon());
        Assert.Equal(WeaponArchetype.Melee, fists.Archetype);
        Assert.Equal(AmmoTypes.None, fists.AmmoType);
    }

    [Fact]
    public void At_double_speed_the_window_runs_from_a_tenth_to_half_the_attack_and_the_delay_halves()
    {
        MeleeWeapon bat = Bat(Entity("owner", Faction.Player), out MeleeDamageTrigger trigger);
        // Speed 2 turns the 0.8 s delay into 0.4 s. The trigger is then sampled about 0.08, 0.14
        // and 0.54 s into the swing: before, inside and after the window of 0.1 to 0.5 s.
        bat.UpdateDelay(2f);
        Assert.Equal(0.4f, bat.AttackDelay, 4);
        bat.MeleeAttack((int)MeleeAttackState.DoubleArmHit1);
        Advance(0.08f);
        Assert.False(trigger.DamageTrigger!.Enabled);
        Advance(0.06f);
        Assert.True(trigger.DamageTrigger.Enabled);
        Advance(0.4f);
        Assert.False(trigger.DamageTrigger.Enabled);
    }

    [Fact]
    public void One_swing_hits_each_enemy_once_and_spares_friends_and_the_wielder()
    {
        HitEntity owner = Entity("owner", Faction.Player);
        MeleeWeapon bat = Bat(owner, out MeleeDamageTrigger trigger);
        int hits = 0;
        // This handler both counts the blow and applies it, so hits and health can be compared:
        // one blow of 25 takes 100 down to 75, and a second on the same victim would leave 50.
        bat.InflictDamageEvent = (w, o, v, p, d, r) =>
        {
            hits++;
            v.OnHit(w.WeaponDamageType, o, w.Damage, p, d, r);
        };
        HitEntity a = Entity("a"),
            b = Entity("b"),
            friend = Entity("friend", Faction.Player);
        Collider aBody = Body(a),
            aSecond = a.SceneObject.Add(new SphereCollider()),
            bBody = Body(b);
        bat.MeleeAttack((int)MeleeAttackState.DoubleArmHit1);
        Advance(0.3f);
        // Two of the five colliders belong to a, so counting colliders instead of victims would
        // give three hits. The friend is spared for sharing the owner's faction.
        foreach (Collider c in new[] { aBody, aSecond, bBody, Body(friend), Body(owner) })
            trigger.OnTriggerEnter(c);
        Assert.Equal(2, hits);
        Assert.Equal(75f, a.Health.Current);
        Assert.Equal(75f, b.Health.Current);
        Assert.Equal(100f, friend.Health.Current);
    }

    [Fact]
    public void A_state_no_attack_stands_for_raises_nothing_and_a_weapon_without_attacks_answers_none()
    {
        MeleeWeapon bat = Bat(Entity("owner"), out MeleeDamageTrigger trigger);
        int attacks = 0;
        bat.PerformAttackEvent = _ => attacks++;
        // PunchLeft1 is missing from the bat's attack list, so the request must neither raise the
        // attack event nor open the trigger.
        bat.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Advance(0.5f);
        Assert.Equal(0, attacks);
        Assert.False(trigger.DamageTrigger!.Enabled);
        bat.MeleeAnimations = System.Array.Empty<MeleeWeapon.MeleeAnim>();
        Assert.Equal(MeleeAttackState.None, bat.GetMeleeAttackState());
    }
}
