/*
 * Covers weapons that depart from the plain gun: a minigun that must spin up, an energy gun with
 * its own rule on friends, a laser beam and a guided rocket. Each test builds its weapon, steps
 * the runtime where time matters, and reads the resulting state or geometry. The guns come from
 * the fixture, while the rocket is set up by hand because it has no holder.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;
using Game.Weapons.Blasts;
using Game.Weapons.Effects;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class SpecialGunTests : WeaponFixture
{
    [Fact]
    public void A_minigun_spins_for_its_spin_up_time_before_the_first_shot()
    {
        HitEntity owner = Entity("owner");
        MinigunRangedWeapon gun = Gun<MinigunRangedWeapon>(
            owner,
            g =>
            {
                g.AmmoCartridgeCapacity = 100;
                g.AmmoOutOfCartridgeCount = 100;
                g.CrankingCounter = 4f;
                g.AttackDelay = 0.05f;
            }
        );
        gun.Init();
        int steps = 0;
        // The state is asked for once a frame, as a holder wanting to fire would do. The cap of
        // 1000 steps, or 20 s, turns a gun that does not get ready into a failed range check
        // instead of an endless loop.
        while (gun.GetRangedAttackState() != RangedAttackState.Shoot && steps < 1000)
        {
            Rt.Frame(0.02f);
            steps++;
        }
        // 10 degrees a step at 4 a second: two and a half seconds of steps.
        Assert.InRange(steps * 0.02f, 2.4f, 2.7f);
    }

    [Theory]
    [InlineData(false, RangedAttackState.ShootInFriendly)]
    [InlineData(true, RangedAttackState.Shoot)]
    public void Only_a_character_holds_the_energy_guns_fire_where_any_friend_holds_a_guns(
        bool energy,
        RangedAttackState expected
    )
    {
        HitEntity owner = Entity("owner");
        // Both entities get the fixture's default faction, and the friend stands 3 units along the
        // owner's forward axis, in the line of fire. The same scene makes the plain gun hold back
        // and the energy gun shoot.
        HitEntity friend = Entity("friend");
        friend.SceneObject.Layer = Layers.NameToLayer("Character");
        friend.Transform.Position = new Vector3(0f, 0f, 3f);
        friend.SceneObject.Add(new Engine.Physics.SphereCollider { Radius = 0.5f });
        // Infinite ammo keeps an empty cartridge from deciding the state.
        RangedWeapon gun = energy
            ? Gun<EnergyAmmoRangedWeapon>(owner, g => g.IsFiniteAmmo = false)
            : Gun<RangedWeapon>(owner, g => g.IsFiniteAmmo = false);
        gun.Init();
        Rt.Frame(0.02f);
        Assert.Equal(expected, gun.GetRangedAttackState());
    }

    [Fact]
    public void A_beam_has_a_point_every_segment_and_ends_on_the_hit()
    {
        HitEntity owner = Entity("owner");
        RangedWeapon gun = Gun<RangedWeapon>(owner);
        LaserTracer tracer = gun.SceneObject.Add(new LaserTracer { SegmentLength = 5f });
        gun.LastHitDirectionVector = Vector3.Forward;
        Vector3 muzzle = gun.Muzzle!.Position;
        var points = new Vector3[64];
        // A beam of 12 with segments of 5 has points at 0, 5 and 10 and a shorter last piece to
        // the hit, four in all. At exactly 5 the hit is itself the segment end, so there are two
        // points and no duplicate.
        gun.LastHitPosition = muzzle + Vector3.Forward * 12f;
        Assert.Equal(4, tracer.BeamPoints(gun.Muzzle, gun, points));
        Assert.Equal(gun.LastHitPosition, points[3]);
        gun.LastHitPosition = muzzle + Vector3.Forward * 5f;
        Assert.Equal(2, tracer.BeamPoints(gun.Muzzle, gun, points));
    }

    [Fact]
    public void A_guided_rocket_with_no_first_offset_turns_to_its_target_on_the_first_step()
    {
        var o = new SceneObject("Rocket");
        HomingProjectile rocket = o.Add(new HomingProjectile { Speed = 10f });
        Rt.Frame(0.02f);
        rocket.Init(new Vector3(0f, 0f, 20f), null, -1f, -1f, DamageType.Explosion, 0f);
        Rt.Frame(0.02f);
        Assert.False(rocket.homingToFirstPos);
        Assert.True(rocket.homingToTarget);
        // One second at speed 10 covers about 10 units, half the way to the target at 20, so the
        // rocket is still in flight when it is measured.
        Advance(1f);
        Assert.InRange(o.Transform.Position.Z, 9f, 11f);
    }
}
