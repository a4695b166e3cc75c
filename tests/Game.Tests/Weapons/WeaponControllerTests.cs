/*
 * Tests how a weapon controller passes attack requests on, deals damage and picks the weapon in
 * hand. Holder makes an entity with an initialised controller, and Listed adds weapons to its
 * list, where indices follow the order of the calls. The last test fills slots instead of the
 * list, since locking and the fists work on the weapon set. A recording weapon stands in wherever
 * the kind of attack or the choice matters and no real shot is wanted.
 */
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class WeaponControllerTests : WeaponFixture
{
    /// <summary>A weapon that writes down how it was asked to attack.</summary>
    private sealed class Recorder : Weapon
    {
        /// <summary>
        /// One entry is written per attack, with a prefix for the overload used, so a comparison
        /// covers the number, the order and the kind of attacks.
        /// </summary>
        public readonly List<string> Calls = new();

        public override void Attack(HitEntity owner) => Calls.Add("aim");

        public override void Attack(HitEntity owner, Vector3 direction) => Calls.Add("dir " + direction.X);

        public override void Attack(HitEntity owner, HitEntity victim) => Calls.Add("at " + victim.Name);
    }

    private WeaponController Holder(out HitEntity owner)
    {
        owner = Entity("holder");
        WeaponController c = owner.SceneObject.Add(new WeaponController());
        c.Initialization();
        return c;
    }

    /// <summary>
    /// The object is created inactive under the holder, so a weapon becomes active when the
    /// controller selects it.
    /// </summary>
    private static T Listed<T>(WeaponController c, string name, T weapon)
        where T : Weapon
    {
        var o = new SceneObject(name, c.Transform, false);
        o.Add(weapon);
        c.AddWeaponInList(weapon);
        return weapon;
    }

    [Fact]
    public void Each_firing_point_repeats_the_last_request_until_a_new_one_replaces_it()
    {
        WeaponController c = Holder(out _);
        Recorder w = Listed(c, "Recorder", new Recorder());
        c.InitWeapon(0);
        // Nothing has been requested yet, so this call leaves no entry. Attack merely stores a
        // request and AttackWithWeapon carries it out: five calls to the latter give four entries,
        // with the direction repeated until the victim replaces it.
        c.AttackWithWeapon();
        c.Attack(new Vector3(2f, 0f, 0f));
        c.AttackWithWeapon();
        c.AttackWithWeapon();
        HitEntity victim = Entity("victim");
        c.Attack(victim);
        c.AttackWithWeapon();
        c.Attack();
        c.AttackWithWeapon();
        Assert.Equal(new[] { "dir 2", "dir 2", "at victim", "aim" }, w.Calls);
    }

    [Fact]
    public void The_holder_deals_the_weapons_damage_and_only_the_player_scales_melee_blows()
    {
        WeaponController c = Holder(out HitEntity owner);
        MeleeWeapon fist = Listed(c, "Fist", new MeleeWeapon { Damage = 20f, WeaponDamageType = DamageType.MeleeHit });
        c.meleeWeaponDamageMultipler = 1.5f;
        c.InitWeapon(0);
        Rt.Frame(0.02f);
        HitEntity victim = Entity("victim");
        // The controller has attached its own damage handler to the weapon, and the test raises it
        // directly. The holder is of the default faction and not the player's, so the multiplier
        // of 1.5 is ignored: 20 damage leaves 80, where 30 would leave 70.
        fist.InflictDamageEvent!(fist, owner, victim, Vector3.Zero, Vector3.Forward, 0f);
        Assert.Equal(80f, victim.Health.Current);
        Assert.Equal(DamageType.MeleeHit, victim.LastDamageType);
        Assert.Same(owner, victim.LastHitOwner);
    }

    [Fact]
    public void Switching_left_from_the_first_wraps_to_the_last()
    {
        WeaponController c = Holder(out _);
        for (int i = 0; i < 3; i++)
            Listed(c, "W" + i, new Recorder());
        c.InitWeapon(0);
        // Stepping back from index 0 wraps to 2, the last of three. The old weapon's object has to
        // be switched off as the new one comes on.
        c.SwitchWeapon(false);
        Assert.Equal(2, c.currentWeaponIndex);
        Assert.Same(c.Weapons[2], c.CurrentWeapon);
        Assert.True(c.Weapons[2].SceneObject.ActiveSelf);
        Assert.False(c.Weapons[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Choosing_by_archetype_skips_a_gun_with_nothing_left()
    {
        WeaponController c = Holder(out _);
        Listed(c, "Bat", new MeleeWeapon());
        // This gun is also of the ranged archetype and comes first in the list, but it has no
        // rounds in cartridge or reserve, so the search has to go on to the next one.
        Listed(c, "Empty", new RangedWeapon());
        RangedWeapon loaded = Listed(c, "Loaded", new RangedWeapon { AmmoOutOfCartridgeCount = 5 });
        Assert.True(c.ActivateWeaponByType(WeaponArchetype.Ranged));
        Assert.Same(loaded, c.CurrentWeapon);
    }

    [Fact]
    public void The_fists_come_back_unless_the_set_is_locked()
    {
        WeaponController c = Holder(out _);
        var fists = new SceneObject("Fists", c.Transform, false).Add(new MeleeWeapon());
        var rifle = new SceneObject("Rifle", c.Transform, false).Add(new Recorder());
        c.WeaponSet.Slots = new[]
        {
            new WeaponSlot { WeaponSlotType = WeaponSlotTypes.None, WeaponInstance = fists },
            new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Main, WeaponInstance = rifle },
        };
        c.ChooseSlot(1);
        c.LockWeponSet();
        // Both ways back to the fists are tried under the lock, by direct call and by choosing
        // their slot, and neither may take the rifle away.
        c.ActivateFists();
        c.ChooseSlot(0);
        Assert.Same(rifle, c.CurrentWeapon);
        c.UnlockWeponSet();
        c.ActivateFists();
        Assert.Same(fists, c.CurrentWeapon);
        Assert.False(rifle.SceneObject.ActiveSelf);
        // Bringing up the fists leaves the slot index at 1, so the index does not tell which
        // weapon is in hand at this point.
        Assert.Equal(1, c.currentSlotIndex);
    }
}
