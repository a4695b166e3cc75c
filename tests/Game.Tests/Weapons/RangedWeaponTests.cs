/*
 * Follows ammunition and timing through a ranged weapon: reloads, empty cartridges, putting the
 * gun away and the pause between shots. The fixture builds each gun with its settings applied
 * before the first frame, and tests then set counts directly or call Init to have the cartridge
 * filled. Rounds move between cartridge and reserve, so most expected numbers are a sum split in
 * two.
 */
using Game.Player;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class RangedWeaponTests : WeaponFixture
{
    /// <summary>
    /// The amount moved is the smaller of the free space and the reserve. With 5 of 30 loaded, 25
    /// are lacking: a reserve of 12 gives 17 and 0, a reserve of 100 gives 30 and 75. A full
    /// cartridge takes nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 5, 12, 17, 0)]
    [InlineData(30, 5, 100, 30, 75)]
    [InlineData(30, 30, 10, 30, 10)]
    public void A_reload_moves_what_the_reserve_has_and_the_cartridge_lacks(
        int capacity,
        int inCartridge,
        int reserve,
        int cartridgeAfter,
        int reserveAfter
    )
    {
        RangedWeapon gun = Gun<RangedWeapon>(Entity("owner"), g => g.AmmoCartridgeCapacity = capacity);
        gun.ammoInCartridgeCount = inCartridge;
        gun.AmmoOutOfCartridgeCount = reserve;
        gun.RechargeFinish();
        Assert.Equal(cartridgeAfter, gun.ammoInCartridgeCount);
        Assert.Equal(reserveAfter, gun.AmmoOutOfCartridgeCount);
    }

    [Fact]
    public void A_gun_that_never_runs_dry_fills_up_and_counts_only_its_cartridge()
    {
        RangedWeapon gun = Gun<RangedWeapon>(
            Entity("owner"),
            g =>
            {
                g.AmmoCartridgeCapacity = 12;
                g.IsFiniteAmmo = false;
            }
        );
        // With finite ammo off, the cartridge goes from 2 to 12 although the reserve is 0, and the
        // reserve does not drop below zero. The text shows the reserve part once finite ammo is on
        // again.
        gun.ammoInCartridgeCount = 2;
        gun.RechargeFinish();
        Assert.Equal(12, gun.ammoInCartridgeCount);
        Assert.Equal(0, gun.AmmoOutOfCartridgeCount);
        Assert.Equal("12", gun.AmmoCountText);
        gun.IsFiniteAmmo = true;
        gun.ammoInCartridgeCount = 3;
        Assert.Equal("3 / 0", gun.AmmoCountText);
    }

    [Fact]
    public void Zero_figures_become_one_damage_one_second_and_the_cameras_reach()
    {
        // No figures are set here, so the values checked are the ones the gun puts in place of
        // zeros by the end of its first frame.
        RangedWeapon gun = Gun<RangedWeapon>(Entity("owner"));
        Assert.Equal(1f, gun.Damage);
        Assert.Equal(1f, gun.AttackDelay);
        Assert.True(gun.AttackDistance > 1f);
        Assert.Equal(WeaponArchetype.Ranged, gun.Archetype);
        Assert.NotNull(gun.Muzzle);
    }

    [Fact]
    public void An_empty_cartridge_reloads_over_the_delay_and_the_gun_then_shoots()
    {
        HitEntity owner = Entity("owner");
        RangedWeapon gun = Gun<RangedWeapon>(
            owner,
            g =>
            {
                g.AmmoCartridgeCapacity = 6;
                g.AmmoOutOfCartridgeCount = 20;
                g.RechargeDelay = 0.5f;
                g.AttackDelay = 0.1f;
            }
        );
        gun.Init();
        string events = "";
        // The handlers are attached after Init, so the string records the shots and the reload but
        // not the first filling of the cartridge.
        gun.AmmoChangedEvent = _ => events += "ammo ";
        gun.RechargeStartedEvent = _ => events += "start ";
        gun.RechargeSuccessfullEvent = _ => events += "done ";
        gun.PerformAttackEvent = _ => events += "attack ";
        for (int i = 0; i < 6; i++)
        {
            Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
            gun.Attack(owner);
            // Waiting 0.12 s outlasts the 0.1 s attack delay, so the next pass finds the gun
            // ready.
            Advance(0.12f);
        }
        Assert.Equal(0, gun.ammoInCartridgeCount);
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        Assert.True(gun.IsRecharging);
        Advance(0.6f);
        Assert.False(gun.IsRecharging);
        Assert.Equal(6, gun.ammoInCartridgeCount);
        // Of 20 rounds, 6 were loaded for the first series and 6 more by this reload, which leaves
        // 8.
        Assert.Equal(8, gun.AmmoOutOfCartridgeCount);
        // The tail fixes the order of events: the last shot changes the count before it reports
        // the attack, and the reload changes the count before it reports success.
        Assert.EndsWith("ammo attack start ammo done ", events);
    }

    [Fact]
    public void Putting_a_gun_away_mid_reload_returns_the_cartridge_and_taking_it_back_refills_it_at_once()
    {
        HitEntity owner = Entity("owner");
        RangedWeapon gun = Gun<RangedWeapon>(
            owner,
            g =>
            {
                g.AmmoCartridgeCapacity = 10;
                g.AmmoOutOfCartridgeCount = 4;
            }
        );
        gun.ammoInCartridgeCount = 3;
        // The reload is cut short by DeInit, which puts the 3 loaded rounds back with the 4 in
        // reserve. Init then loads all 7 without a delay, since they fit the capacity of 10.
        gun.RechargeCall();
        gun.DeInit();
        Assert.Equal(0, gun.ammoInCartridgeCount);
        Assert.Equal(7, gun.AmmoOutOfCartridgeCount);
        gun.Init();
        Assert.False(gun.IsRecharging);
        Assert.Equal(7, gun.ammoInCartridgeCount);
        Assert.Equal(0, gun.AmmoOutOfCartridgeCount);
    }

    [Fact]
    public void A_shotgun_set_to_no_pellets_spends_the_round_and_reports_the_attack()
    {
        HitEntity owner = Entity("owner");
        RangedWeapon gun = Gun<RangedWeapon>(
            owner,
            g =>
            {
                g.RangedWeaponType = RangedWeaponType.Shotgun;
                g.ShotgunBulletsCount = 0;
                g.AmmoCartridgeCapacity = 2;
                g.AmmoOutOfCartridgeCount = 2;
            }
        );
        gun.Init();
        int attacks = 0,
            after = 0;
        gun.PerformAttackEvent = _ => attacks++;
        gun.AfterAttackEvent = _ => after++;
        // With no pellets the shot still costs one of the two rounds and raises the attack event,
        // but AfterAttackEvent stays silent.
        gun.Attack(owner, owner.Transform.Forward);
        Assert.Equal(1, attacks);
        Assert.Equal(0, after);
        Assert.Equal(1, gun.ammoInCartridgeCount);
    }

    [Fact]
    public void The_cool_down_ends_exactly_at_the_delay()
    {
        RangedWeapon gun = Gun<RangedWeapon>(Entity("owner"), g => g.AttackDelay = 0.5f);
        gun.lastAttackTime = Engine.Scenes.Time.Now;
        Assert.True(gun.IsOnCooldown);
        // Elapsed time equal to the delay already counts as ready, so the comparison has to
        // exclude the boundary.
        gun.lastAttackTime = Engine.Scenes.Time.Now - 0.5f;
        Assert.False(gun.IsOnCooldown);
    }
}
