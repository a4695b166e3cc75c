/*
 * Checks how weapons are matched to slots: first from a weapon's kind to a slot type, then from a
 * slot type to an index in the set. The second test works on a set of five slots and fills them
 * step by step to reach the fallback and the failure answer.
 */
using Engine.Scenes;
using Game.Weapons;
using Xunit;

namespace Game.Tests.Weapons;

public sealed class WeaponSetTests : WeaponFixture
{
    /// <summary>
    /// Kinds can share a slot type: Rifle and Shotgun both go to Main, Pistol and SMG to
    /// Additional. The raw value 17 ends up in Universal.
    /// </summary>
    [Theory]
    [InlineData(WeaponTypes.None, WeaponSlotTypes.None)]
    [InlineData(WeaponTypes.Melee, WeaponSlotTypes.Melee)]
    [InlineData(WeaponTypes.Pistol, WeaponSlotTypes.Additional)]
    [InlineData(WeaponTypes.Rifle, WeaponSlotTypes.Main)]
    [InlineData(WeaponTypes.Heavy, WeaponSlotTypes.Heavy)]
    [InlineData(WeaponTypes.Shotgun, WeaponSlotTypes.Main)]
    [InlineData(WeaponTypes.SMG, WeaponSlotTypes.Additional)]
    [InlineData((WeaponTypes)17, WeaponSlotTypes.Universal)]
    public void A_weapon_goes_into_the_slot_type_of_its_kind(WeaponTypes kind, WeaponSlotTypes slot)
    {
        var w = new SceneObject("w").Add(new RangedWeapon { Type = kind });
        Assert.Equal(slot, WeaponController.GetTargetSlot(w));
    }

    [Fact]
    public void A_new_weapon_takes_the_first_free_slot_of_its_type_then_a_universal_one()
    {
        var taken = new SceneObject("w").Add(new RangedWeapon());
        var set = new WeaponSet
        {
            Slots = new[]
            {
                new WeaponSlot { WeaponSlotType = WeaponSlotTypes.None },
                new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Melee },
                new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Additional },
                new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Main, WeaponPrefab = taken },
                new WeaponSlot { WeaponSlotType = WeaponSlotTypes.Universal },
            },
        };
        // The one Main slot, at 3, is taken through its WeaponPrefab, so the search falls back to
        // the universal slot at 4. Once that is filled too, the answer is -1.
        Assert.Equal(4, set.GetEmptySlotOfTypeInt(WeaponSlotTypes.Main));
        set.Slots[4].WeaponPrefab = taken;
        Assert.Equal(-1, set.GetEmptySlotOfTypeInt(WeaponSlotTypes.Main));
        Assert.Equal(2, set.GetEmptySlotOfTypeInt(WeaponSlotTypes.Additional));
        // FirstSlotOfType ignores whether the slot is taken, unlike the search for an empty one.
        Assert.Equal(3, set.FirstSlotOfType(WeaponSlotTypes.Main));
        // An index past the end counts as empty and does not throw.
        Assert.True(set.SlotIsEmpty(9));
    }
}
