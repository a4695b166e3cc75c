using Engine.UI;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Player;
using Game.Weapons;

namespace Game.Economy.Shop;

/// <summary>The player's weapon slots: those that take the weapon's kind (or any kind) are offered.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item)
    {
        if (helper is not DialogWeaponSlotHelper slotHelper || item is not GameItemWeapon { Weapon: Weapon weapon })
            return false;
        WeaponSlot? slot = slotHelper.RelatedSlot;
        if (slot == null)
            return false;
        // Slots for sale are not in the weapon sets yet: none must be bought first.
        helper.BuyFirst = !slot.Available;
        return slot.WeaponSlotType == WeaponController.GetTargetSlot(weapon)
            || slot.WeaponSlotType == WeaponSlotTypes.Universal;
    }

    public override Sprite? GetImage(DialogSlotHelper helper)
    {
        if (helper.BuyFirst)
            return ShopManager.Instance?.ShopIcons.LockedSlotSprite;
        WeaponSet? set = PlayerManager.Instance?.DefaulPlayer?.WeaponController?.WeaponSet;
        return set?.WeaponInSlot(helper.SlotIndex)?.image;
    }

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (currItem is GameItemWeapon weapon)
            StuffManager.Instance?.EquipWeapon(weapon, helper.SlotIndex, false);
        Deinit();
    }
}
