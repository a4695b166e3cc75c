/*
 * Looks up the weapon by its item id when taken, grants it or its ammunition through the shop,
 * then plays the sound, informs the collections and finishes with the base pick-up's handling.
 */
using Game.Core.Sound;
using Game.Economy.Collections;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.UI;
using Game.Weapons;

namespace Game.Economy.PickUps;

/// <summary>A weapon lying in the city: granted (or, when owned, its ammunition), then equipped.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;
    public GameItemWeapon? WeaponItem;

    public override void TakePickUp()
    {
        // An unknown id, or an item that is not a weapon, gives null; grant, equipping and message
        // are then skipped, while the sound, the collection notice and the base call still run.
        WeaponItem = ItemsManager.Instance?.GetItem(GameItemWeaponId) as GameItemWeapon;
        ShopManager? shop = ShopManager.Instance;
        if (WeaponItem != null && shop != null)
        {
            // Ownership must be tested before Give, or a newly granted weapon would count as
            // already owned.
            if (ShopManager.BoughtAlredy(WeaponItem))
                AmmoManager.Instance?.AddAmmo(WeaponItem.Weapon?.AmmoType ?? AmmoTypes.None);
            else
                shop.Give(WeaponItem, false);
            shop.Equip(WeaponItem, true);
            PickUpMessages.Say(MessageType.Item, WeaponItem.ShopVariables.Name);
        }
        if (PickUpManager.Instance.WeaponItemPickupSound != null)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(
                Transform.Position,
                PickUpManager.Instance.WeaponItemPickupSound,
                null
            );
        CollectionPickUpsManager.Instance?.ElementWasTaken(SceneObject);
        base.TakePickUp();
    }
}
