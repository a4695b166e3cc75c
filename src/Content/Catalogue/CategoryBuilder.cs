/*
 * Builds one category as a small scene tree: the constructor makes a head object whose item is
 * flagged as a division, and Add hangs each item's object beneath it. Bonus goes through Add too,
 * so both share one path for shop values and icons.
 */
using System;
using Engine.Scenes;
using Engine.UI;
using Game.Economy;
using Game.Economy.Items;

namespace Content.Catalogue;

/// <summary>Declares the items of one shop category under its head item, one short call per item.</summary>
public sealed class CategoryBuilder
{
    private readonly SceneObject _head;

    public CategoryBuilder(Transform catalogue, int id, ItemsTypes kind, string name, Sprite? icon = null)
    {
        // Without an icon of its own, the head shows the same kind icon that Add gives its items.
        icon ??= ItemIcons.For(kind);
        _head = new SceneObject(name, catalogue);
        var head = _head.Add(new GameItem { ID = id, Type = kind });
        head.ShopVariables.isDivision = true;
        head.ShopVariables.Name = name;
        head.ShopVariables.ItemIcon = icon;
    }

    /// <summary>Adds an item of a kind with its shop values; <paramref name="set"/> fills the kind's own fields.</summary>
    public T Add<T>(int id, ItemsTypes kind, string name, string description, Offer offer, Action<T>? set = null)
        where T : GameItem, new()
    {
        var obj = new SceneObject(name, _head.Transform);
        var item = new T { ID = id, Type = kind };
        ShopVariables v = item.ShopVariables;
        v.Name = name;
        v.Description = description;
        v.price = offer.Price;
        v.gemPrice = offer.Gems;
        v.playerLvl = offer.Level;
        v.VipLvl = offer.Vip;
        v.MaxAmount = offer.Max;
        v.PerStackAmount = offer.Stack;
        v.InstantEquip = offer.Instant;
        v.HideInShop = offer.Hidden;
        v.ItemIcon = ItemIcons.For(kind);
        // Runs after the shop values are written, so the callback can override them, and before
        // the item joins its object, so its fields are already filled by then.
        set?.Invoke(item);
        return obj.Add(item);
    }

    /// <summary>
    /// Forces Instant on and Max to 0 whatever the caller's offer says; the with expression changes
    /// a copy.
    /// </summary>
    public GameItemBonus Bonus(
        int id,
        ItemsTypes kind,
        string name,
        string description,
        Offer offer,
        BonusTypes type,
        int value
    ) =>
        Add<GameItemBonus>(
            id,
            kind,
            name,
            description,
            offer with
            {
                Instant = true,
                Max = 0,
            },
            b =>
            {
                b.BonusType = type;
                b.BonusValue = value;
            }
        );
}
