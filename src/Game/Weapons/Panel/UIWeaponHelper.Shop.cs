using Game.Economy.Shop;

namespace Game.Weapons.Panel;

// The slot purchase offer of the shop.
public sealed partial class UIWeaponHelper
{
    /// <summary>A slot still for sale: the shop offers it, and the button shows the slot's new face once bought.</summary>
    private void OfferSlot(WeaponSlot slot) => WeaponDialogPanel.BuyWeaponSlot(slot.BuyToUnlock, UpdateImage);
}
