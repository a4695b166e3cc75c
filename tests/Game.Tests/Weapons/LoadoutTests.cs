/*
 * Takes one weapon slot through equip, lock and unequip, checking the weapon in hand, the slot and
 * the stored loadout along the way. The stages depend on each other: slot 1 has to be filled
 * before the locked calls can be shown to change nothing, and the lock has to be lifted before the
 * slot can be emptied.
 */
using Engine.Scenes;
using Game.Core;
using Game.Economy.Items;
using Game.Player;
using Game.Shop;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class LoadoutTests : WeaponFixture
{
    private static readonly Template Rifle = new(
        "TestRifle",
        o => o.Add(new RangedWeapon { Type = WeaponTypes.Rifle })
    );

    [Fact]
    public void Equipping_writes_the_loadout_refuses_a_locked_set_and_unequipping_leaves_zero()
    {
        new SceneObject("Pools").Add(new PoolManager());
        // CurrentLoadout is static, so a fresh one keeps entries left by another test out of the
        // assertions below.
        PlayerStoreProfile.CurrentLoadout = new Loadout();
        HitEntity owner = Entity("player");
        WeaponController c = owner.SceneObject.Add(new WeaponController());
        var fists = new SceneObject("Fists", owner.Transform, false).Add(new MeleeWeapon());
        var mount = new SceneObject("Mount", owner.Transform);
        c.WeaponSet.Slots = new[]
        {
            new WeaponSlot { WeaponSlotType = WeaponSlotTypes.None, WeaponInstance = fists },
            new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Main, Placeholder = mount },
        };
        c.Initialization();
        var item = new GameItemWeapon { ID = 42, Weapon = Rifle.Get<Weapon>() };
        Assert.Equal(0, c.EquipWeapon(item, 1, true));
        Assert.Equal(42, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot1"]);
        RangedWeapon copy = (RangedWeapon)c.WeaponSet.Slots[1].WeaponInstance!;
        Assert.False(copy.IsFiniteAmmo);
        Assert.Same(mount.Transform, copy.Transform.Parent);
        c.ChooseSlot(1);
        Assert.Same(copy, c.CurrentWeapon);
        // While the set is locked, equipping answers -1 and unequipping leaves the rifle in hand.
        // The same UnEquipWeapon(1) call after unlocking empties the slot, stores 0 and brings
        // back the fists.
        c.LockWeponSet();
        Assert.Equal(-1, c.EquipWeapon(item, 1, false));
        c.UnEquipWeapon(1);
        Assert.Same(copy, c.CurrentWeapon);
        c.UnlockWeponSet();
        c.UnEquipWeapon(1);
        Assert.Same(fists, c.CurrentWeapon);
        Assert.Equal(0, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot1"]);
        Assert.Null(c.WeaponSet.Slots[1].WeaponInstance);
    }
}
