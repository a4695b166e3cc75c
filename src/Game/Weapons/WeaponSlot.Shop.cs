using Game.Economy.Items;
using Game.Economy.Shop;

namespace Game.Weapons;

// Slots for sale.
public sealed partial class WeaponSlot
{
    /// <summary>When set, the slot is usable only once this item is bought.</summary>
    public GameItem? BuyToUnlock;

    /// <summary>True without an item to buy, else whether the shop records it as bought.</summary>
    public bool Available => BuyToUnlock == null || ShopManager.BoughtAlredy(BuyToUnlock);
}
