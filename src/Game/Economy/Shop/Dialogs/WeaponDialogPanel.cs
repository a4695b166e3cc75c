using System;
using Engine.UI;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Player;
using Game.UI;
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

    public override void BuySlot(DialogSlotHelper helper)
    {
        if (helper is DialogWeaponSlotHelper { RelatedSlot: WeaponSlot slot })
            BuyWeaponSlot(slot.BuyToUnlock, null);
    }

    /// <summary>
    /// Asks whether to buy the item that unlocks a weapon slot (its list price, in gems); Yes buys it, refreshes the
    /// open slot dialog and runs the extra action. Yes is greyed when the slot cannot be bought or paid for.
    /// </summary>
    public static void BuyWeaponSlot(GameItem? weaponSlot, Action? additionalAction)
    {
        ShopManager? shop = ShopManager.Instance;
        DilogusPanelsSet? dialogs = DilogusPanelsSet.Instance;
        if (weaponSlot == null || shop == null || dialogs == null)
            return;
        bool refused = !shop.ItemAvailableForBuy(weaponSlot) || !ShopManager.EnoughMoneyToBuyItem(weaponSlot);
        string message =
            "Do you realy want to buy "
            + weaponSlot.ShopVariables.Name
            + " for "
            + weaponSlot.ShopVariables.price
            + " gems?";
        dialogs.DisplayOffer(
            "Buy slot?",
            message,
            () =>
            {
                shop.Buy(weaponSlot);
                shop.UpdateDialogPanel(null);
                additionalAction?.Invoke();
            },
            null,
            refused
        );
    }
}
