/*
 * Offers the ability in currItem the slots of its own kind. The inherited UpdatePanel asks
 * CheckAvailable and GetImage about each slot, and a click reaches ProceedSlot, which equips the
 * ability and closes the dialog.
 */
using Engine.UI;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Player.Abilities;

namespace Game.Economy.Shop;

/// <summary>The player's super-power slots: an active ability goes into an active slot, a passive one into a passive.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper helper, GameItem? item) =>
        helper is DialogSuperpowerSlotHelper slot && item is GameItemAbility ability && slot.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper helper)
    {
        if (helper is not DialogSuperpowerSlotHelper slot)
            return null;
        GameItemAbility?[] slots = slot.Active
            ? PlayerAbilityManager.ActiveAbilities
            : PlayerAbilityManager.PasiveAbilities;
        // An index outside the array and an empty slot both give null, which hides the slot's
        // icon.
        return helper.SlotIndex >= 0 && helper.SlotIndex < slots.Length
            ? slots[helper.SlotIndex]?.ShopVariables.ItemIcon
            : null;
    }

    public override void ProceedSlot(DialogSlotHelper helper)
    {
        if (currItem is GameItemAbility ability)
            StuffManager.Instance?.EquipAbility(ability, helper.SlotIndex);
        // Follows EquipAbility so that the refresh comes after the change; the dialog closes even
        // when currItem is no ability.
        ShopManager.Instance?.UpdatePlayerInfoManager();
        Deinit();
    }
}
