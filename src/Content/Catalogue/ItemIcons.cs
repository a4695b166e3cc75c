/*
 * Gives catalogue code its sprites from the shared Icons set, either by item type through a fixed
 * mapping or directly by icon kind.
 */
using Content.Art.Interface;
using Engine.UI;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>The drawn icon of each kind of catalogue item, from the interface's one icon set.</summary>
public static class ItemIcons
{
    /// <summary>
    /// Types without an arm of their own fall back to the shop icon, so a new item type still gets
    /// a picture.
    /// </summary>
    public static Sprite For(ItemsTypes kind) =>
        Icons.Get(
            kind switch
            {
                ItemsTypes.Weapon => IconKind.Rifle,
                ItemsTypes.PatronContainer => IconKind.Ammo,
                ItemsTypes.Clothes => IconKind.Clothes,
                ItemsTypes.Accessory => IconKind.Star,
                ItemsTypes.Ability => IconKind.Abilities,
                ItemsTypes.Pack => IconKind.Packs,
                ItemsTypes.Bonus => IconKind.Experience,
                ItemsTypes.PowerUp => IconKind.Stamina,
                ItemsTypes.Vehicle => IconKind.Vehicles,
                ItemsTypes.Money => IconKind.Money,
                _ => IconKind.Shop,
            }
        );

    public static Sprite Of(IconKind kind) => Icons.Get(kind);
}
