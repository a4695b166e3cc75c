using Game.Economy.Items;
using Game.Shop;

namespace Game.Weapons;

// Equipping and unequipping slots, written to the stored loadout as "WeaponSlot" + index.
public sealed partial class WeaponController
{
    /// <summary>
    /// Puts a weapon item into a slot; returns the ID of the item that was there (0 for none), or -1 when the set is
    /// locked or the slot is outside it. A temporary weapon never runs dry and is not saved.
    /// </summary>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length)
            return -1;
        string key = Loadout.KeyFromWeaponSlot(slotIndex);
        if (slotIndex == currentSlotIndex)
            ActivateFists();
        Loadout loadout = PlayerStoreProfile.CurrentLoadout;
        int previous = loadout.Weapons.TryGetValue(key, out int id) ? id : 0;
        loadout.Weapons[key] = weaponItem.ID;
        WeaponSet.Slots[slotIndex].WeaponPrefab = weaponItem.Weapon;
        UpdateWeaponSlotPlaceholder(slotIndex);
        Weapon? instance = WeaponSet.Slots[slotIndex].WeaponInstance;
        if (instance is RangedWeapon gun)
            gun.IsFiniteAmmo = !temporary;
        if (instance is MeleeWeapon)
            UpdatePlayerStats();
        if (!temporary)
            PlayerStoreProfile.SaveLoadout();
        return previous;
    }

    /// <summary>Empties a slot; the loadout keeps 0 under its key.</summary>
    public void UnEquipWeapon(int slotIndex)
    {
        if (WeaponSet.Locked || slotIndex < 0 || slotIndex >= WeaponSet.Slots.Length)
            return;
        if (slotIndex == currentSlotIndex)
            ActivateFists();
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = 0;
        WeaponSlot slot = WeaponSet.Slots[slotIndex];
        slot.WeaponPrefab = null;
        if (slot.WeaponInstance != null)
            Game.Core.PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        slot.WeaponInstance = null;
        PlayerStoreProfile.SaveLoadout();
    }
}
