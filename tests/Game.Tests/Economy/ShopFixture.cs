/*
 * Gives each shop test empty purchase and sales records, counters and a catalogue root with its
 * manager. Tests then add goods with Item and bring up the shop with StartShop, in the order their
 * case needs; Shop is null until then.
 */
using System;
using Engine.Scenes;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Shop;

namespace Game.Tests.Economy;

/// <summary>Counters, a small catalogue under its manager, and a shop started over them.</summary>
public class ShopFixture : EconomyFixture
{
    protected readonly SceneObject CatalogueRoot;

    protected ShopFixture()
    {
        // The records and sales are static, so they would otherwise carry over from the test
        // before.
        ShopManager.ResetRecords();
        SalesManager.ResetSales();
        PlayerStoreProfile.CurrentLoadout = new Loadout();
        MakeCounters();
        CatalogueRoot = new SceneObject("Items");
        CatalogueRoot.Add(new ItemsManager());
    }

    protected ShopManager Shop { get; private set; } = null!;

    protected ShopManager StartShop()
    {
        Shop = new SceneObject("Shop").Add(new ShopManager());
        return Shop;
    }

    protected T Item<T>(int id, ItemsTypes type, int price, Action<T>? set = null, SceneObject? under = null)
        where T : GameItem, new()
    {
        var obj = new SceneObject("Item" + id, (under ?? CatalogueRoot).Transform);
        var item = new T { ID = id, Type = type };
        item.ShopVariables.price = price;
        item.ShopVariables.Name = "Item " + id;
        // Runs after the defaults, so it can override price and name, and before the item joins
        // its object.
        set?.Invoke(item);
        return obj.Add(item);
    }
}
