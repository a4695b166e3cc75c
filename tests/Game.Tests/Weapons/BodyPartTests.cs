/*
 * Checks that hit boxes on a person act for the body they belong to, not as targets of their own.
 * Person builds a HitEntity with a head and a torso, and Part gives each a collider and a
 * BodyPartDamageReciever that points back to the body. Tests then hit the parts directly, with a
 * blast or with a melee swing, and read the body's health. A blast or swing may meet several parts
 * of one person, yet must hurt that person once.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Population;
using Game.Weapons;
using Game.Weapons.Blasts;
using Game.Weapons.Hits;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class BodyPartTests : WeaponFixture
{
    /// <summary>A body with a head hit box (three times the damage) and a torso hit box named as the blows expect.</summary>
    private static (HitEntity Body, Collider Head, Collider Torso) Person(string name, Vector3 at)
    {
        HitEntity body = Entity(name);
        body.Transform.Position = at;
        Collider head = Part(body, "head", new Vector3(0f, 1.7f, 0f), 3f);
        Collider torso = Part(body, "Model", new Vector3(0f, 1.1f, 0f), 1f);
        return (body, head, torso);
    }

    /// <summary>
    /// RerouteEntity is what joins the part to the body, and DamageCounter is the weight on damage
    /// passed on. The faction is copied so that the part counts on the same side as its body.
    /// </summary>
    private static Collider Part(HitEntity body, string name, Vector3 local, float counter)
    {
        var o = new SceneObject(name, body.Transform);
        o.Transform.LocalPosition = local;
        Collider c = o.Add(new SphereCollider { Radius = 0.25f });
        o.Add(
            new BodyPartDamageReciever
            {
                RerouteEntity = body,
                DamageCounter = counter,
                Faction = body.Faction,
            }
        );
        return c;
    }

    /// <summary>
    /// The head's weight is 3, so a hit of 10 costs the body 30. A MeleeHit is passed on unweighted
    /// and costs 10.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, 30f)]
    [InlineData(DamageType.Explosion, 30f)]
    [InlineData(DamageType.MeleeHit, 10f)]
    public void A_part_passes_hits_to_the_body_weighted_except_blows(DamageType type, float taken)
    {
        var (body, head, _) = Person("p", Vector3.Zero);
        HitEntity part = head.GetComponent<HitEntity>()!;
        float own = part.Health.Current;
        part.OnHit(type, null, 10f, Vector3.Zero, Vector3.Forward, 0f);
        Assert.Equal(100f - taken, body.Health.Current, 3);
        // The part hands damage on without losing health itself, so it cannot die separately from
        // its body.
        Assert.Equal(own, part.Health.Current);
        Assert.False(part.Dead);
    }

    [Fact]
    public void A_weapon_under_a_part_belongs_to_the_body()
    {
        var (body, head, _) = Person("p", Vector3.Zero);
        // The gun hangs under the head, whose own HitEntity is the nearest one above it. Init must
        // follow the part through to the body when it sets WeaponOwner.
        var gun = Gun<RangedWeapon>(head.GetComponent<HitEntity>()!);
        gun.Init();
        Assert.Same(body, gun.WeaponOwner);
    }

    [Fact]
    public void A_blast_hurts_the_body_once_however_many_parts_are_in_range()
    {
        var (body, _, _) = Person("p", new Vector3(2f, 0f, 0f));
        Rt.Frame(0.02f);
        var o = new SceneObject("Blast");
        o.Add(new Explosion { ExplosionRange = 10f }).Init(null, 100f, 10f, null);
        // Whichever part the overlap meets first sets the damage (77 to 81 here); a second hit would kill.
        Assert.InRange(body.Health.Current, 18f, 24f);
    }

    [Fact]
    public void One_swing_hits_a_body_once_through_either_part()
    {
        HitEntity owner = Entity("owner", Faction.Player);
        var o = new SceneObject("Bat", owner.Transform);
        var t = new SceneObject("Hit", o.Transform);
        t.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        // The trigger is tied to the swing through the MeleeAnim below, whose AnimationState is
        // the value later passed to MeleeAttack.
        MeleeDamageTrigger trigger = t.Add(new MeleeDamageTrigger { anim1 = "Flinch" });
        MeleeWeapon bat = o.Add(
            new MeleeWeapon
            {
                Damage = 20f,
                MeleeAnimations = new[]
                {
                    new MeleeWeapon.MeleeAnim
                    {
                        AnimationState = MeleeAttackState.DoubleArmHit1,
                        DamageTrigger = trigger,
                        AnimationLength = 1f,
                    },
                },
            }
        );
        Rt.Frame(0.02f);
        bat.Init();
        // The handler deals the bat's plain damage, so the health lost shows how many times the
        // swing landed.
        bat.InflictDamageEvent = (w, who, v, p, d, r) => v.OnHit(DamageType.MeleeHit, who, w.Damage, p, d, r);
        var (body, head, torso) = Person("p", Vector3.Forward);
        bat.MeleeAttack((int)MeleeAttackState.DoubleArmHit1);
        // The contacts are reported 0.3 seconds into the one-second animation, while the swing is
        // still running.
        Advance(0.3f);
        trigger.OnTriggerEnter(head);
        trigger.OnTriggerEnter(torso);
        // A MeleeHit is not weighted, so the head passes on 20 and leaves 80. Counting the torso
        // as well would leave 60.
        Assert.Equal(80f, body.Health.Current, 3);
    }
}
