/*
 * Carries out the equipment actions that reach the player: weapons, ammo, abilities, the garage
 * vehicle and the stat refresh. EquipItem picks a Use method by item type; it checks the item's
 * class, then applies the item, takes it off or opens the shop's dialog. Abilities and skins pull
 * each other along, and the boolean arguments of UnequipAbility and UnequipSkin keep those calls
 * from looping. Manager instances are looked up at each call and tested for null.
 */
using Engine.Scenes;
using Game.Core.Stash;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Player.Abilities;
using Game.Vehicles.Garage;
using Game.Weapons;

namespace Game.Economy.Equipment;

// What equipment asks of the player: his anchors, his weapon slots, ability slots and garage.
public sealed partial class StuffManager
{
    private static PlayerManager? Players => PlayerManager.Instance;

    /// <summary>The anchors on the player's model.</summary>
    private static HelperCheck? PlayerAnchors() =>
        Players?.DefaulPlayer?.SceneObject.GetComponentInChildren<HelperCheck>();

    /// <summary>The player's own anchors, whose accessory places the mannequin copies.</summary>
    public static HelperCheck? PlayerAnchorsForPreview() => PlayerAnchors();

    private static HelperCheck? RagdollAnchors() => Players?.DefaultRagdollHelperCheck;

    private static WeaponController? DefaultWeapons => Players?.DefaulPlayer?.WeaponController;

    /// <summary>
    /// Asks the weapon controller of Players.Player, while equipping goes through DefaulPlayer's. A
    /// negative index means no empty slot of the weapon's type.
    /// </summary>
    private static bool HasFreeSlotFor(GameItem item)
    {
        WeaponController? weapons = Players?.Player?.WeaponController;
        return item is GameItemWeapon { Weapon: Weapon weapon }
            && weapons != null
            && weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(weapon)) >= 0;
    }

    /// <summary>
    /// A vehicle is in use when its prefab is the one the main respawner holds; the loadout is not
    /// consulted, and without a respawner the answer is false.
    /// </summary>
    private static bool IsGarageVehicle(GameItem item)
    {
        ObjectRespawner? garage = GarageManager.Instance?.MainRespawner;
        return item is GameItemVehicle vehicle && garage != null && vehicle.VehiclePrefab == garage.ObjectPrefab;
    }

    private static bool IsAbilitySlotted(GameItemAbility ability) => PlayerAbilityManager.IsAbilityAdded(ability);

    private void UseWeapon(GameItem item, bool equipOnly)
    {
        if (item is not GameItemWeapon weaponItem)
        {
            Log.Warning("Trying to proceed unknown item as weapon.");
            return;
        }
        if (AlredyEquiped(weaponItem, out string key))
        {
            if (!equipOnly)
                UnequipWeapon(key);
            return;
        }
        WeaponController? weapons = DefaultWeapons;
        // With the shop closed and a slot free, the weapon goes on at once. With the shop open the
        // dialog appears even if a slot is free. With the shop closed and no free slot nothing
        // changes.
        if (CanEquipInstantly(weaponItem, false) && !ShopManager.IsOpen)
        {
            if (weapons == null || weaponItem.Weapon == null)
                return;
            int slot = weapons.WeaponSet.GetEmptySlotOfTypeInt(WeaponController.GetTargetSlot(weaponItem.Weapon));
            // The earlier test asked Players.Player's controller, so this one can still report no
            // slot; a negative index must not reach EquipWeapon.
            if (slot < 0)
                return;
            if (!AlredyEquiped(weaponItem))
                weapons.EquipWeapon(weaponItem, slot, false);
        }
        else if (ShopManager.IsOpen)
            ShopManager.Instance?.OpenDialogPanel(weaponItem);
    }

    /// <summary>Puts a weapon into a slot; the slot it already holds takes it off, another slot moves it.</summary>
    public void EquipWeapon(GameItemWeapon? weaponItem, int slotIndex, bool equipOnly)
    {
        WeaponController? weapons = DefaultWeapons;
        if (weaponItem == null || weapons == null)
            return;
        bool sameSlot = false;
        // A weapon held in slot 2 and asked into slot 2 comes off and stays off; asked into slot 4
        // it leaves 2 first, then enters 4.
        if (!equipOnly && AlredyEquiped(weaponItem, out string key))
        {
            int held = Game.Shop.Loadout.WeaponSlotFromKey(key);
            sameSlot = held == slotIndex;
            weapons.UnEquipWeapon(held);
        }
        if (!sameSlot)
            weapons.EquipWeapon(weaponItem, slotIndex, false);
        // Restoring passes equipOnly, so it stops here and does not save a half-restored loadout.
        if (equipOnly)
            return;
        Game.Shop.PlayerStoreProfile.SaveLoadout();
        ShopManager.Instance?.UpdatePlayerInfoManager();
    }

    public void UnequipWeapon(string slotKey)
    {
        DefaultWeapons?.UnEquipWeapon(Game.Shop.Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance?.UpdatePlayerInfoManager();
        Game.Shop.PlayerStoreProfile.SaveLoadout();
    }

    private static void UseAmmo(GameItem item)
    {
        if (item is not GameItemAmmo ammo)
        {
            Log.Warning("Trying to proceed unknown item as ammo.");
            return;
        }
        AmmoManager.Instance?.UpdateAmmo(ammo.AmmoType);
    }

    private void UseAbility(GameItem item)
    {
        if (item is not GameItemAbility ability)
        {
            Log.Warning("Trying to proceed unknown item as ability.");
            return;
        }
        // A slotted ability leaves together with its skins; an unslotted one only opens the
        // dialog, since no slot index is known here.
        if (IsAbilitySlotted(ability))
            UnequipAbility(ability, true);
        else
            ShopManager.Instance?.OpenDialogPanel(ability);
    }

    private static void UseVehicle(GameItem item)
    {
        if (item is not GameItemVehicle vehicle)
        {
            Log.Warning("Trying to proceed unknown item as vehicle.");
            return;
        }
        GarageManager.Instance?.SetVehicle(vehicle);
    }

    /// <summary>
    /// The cast yields null for a missing item or one that is not a weapon, and EquipWeapon returns
    /// on null without touching the slot.
    /// </summary>
    private void RestoreWeapon(GameItem? item, int slotIndex) => EquipWeapon(item as GameItemWeapon, slotIndex, true);

    /// <summary>Slots an ability (the slot's former one leaves) and wears its related skins.</summary>
    public void EquipAbility(GameItemAbility abilityItem, int slotIndex)
    {
        PlayerAbilityManager.AddAbility(abilityItem, slotIndex);
        // Each skin displaces what is worn in its slots, and a displaced skin takes its own
        // related abilities out too.
        foreach (GameItemSkin skin in abilityItem.RelatedSkins)
            EquipSkin(skin, false);
    }

    /// <summary>Takes an ability out of its slot and, asked to, the skins no other slotted ability still needs.</summary>
    public void UnequipAbility(GameItemAbility ability, bool withSkin)
    {
        PlayerAbilityManager.RemoveAbility(ability);
        if (!withSkin)
            return;
        // The ability is already out of its slot, so withAbility is false; true would send
        // UnequipSkin back into UnequipAbility.
        foreach (GameItemSkin skin in ability.RelatedSkins)
            if (PlayerAbilityManager.SkinCanBeRemoved(skin, ability))
                UnequipSkin(skin, false, false);
    }

    private void RefreshPlayerStats()
    {
        Game.Player.Player? player = Players?.Player;
        if (player == null)
            return;
        // Bonuses are written into the player's upgradeValues first, so that UpdateStats runs on
        // the new values.
        CalculateBonusStats(player.stats.upgradeValues);
        player.UpdateStats(false);
    }
}
