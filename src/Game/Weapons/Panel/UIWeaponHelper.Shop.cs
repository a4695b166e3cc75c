namespace Game.Weapons.Panel;

// The slot purchase offer of the shop.
public sealed partial class UIWeaponHelper
{
    private void OfferSlot(WeaponSlot slot) { }
}
