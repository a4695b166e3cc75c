using Game.Player;
using Game.Weapons;

namespace Game.Economy.Shop;

/// <summary>A weapon slot of the weapon dialog: slot SlotIndex of the default player's weapon set.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot? RelatedSlot
    {
        get
        {
            WeaponSet? set = PlayerManager.Instance?.DefaulPlayer?.WeaponController?.WeaponSet;
            return set != null && SlotIndex >= 0 && SlotIndex < set.Slots.Length ? set.Slots[SlotIndex] : null;
        }
    }
}
