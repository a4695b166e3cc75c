/*
 * Holds the sprites and price colours that ShopManager puts on tile and category backgrounds, the
 * price row and the equip button as the selection changes.
 */
using Engine.Maths;
using Engine.UI;

namespace Game.Economy.Shop;

/// <summary>The shop's sprites and price colours.</summary>
public sealed class ShopIcons
{
    public Sprite? Money;
    public Sprite? Gems;
    public Sprite? Equip;
    public Sprite? Unequip;
    public Sprite? LockedSlotSprite;
    public Sprite? ShopButtonOff;
    public Sprite? ShopCategoryOn;
    public Sprite? ShopItemOn;
    public Color AvailablePriceColor = Color.White;
    public Color NotAvailablePriceColor = new(1f, 0.35f, 0.3f, 1f);
}
