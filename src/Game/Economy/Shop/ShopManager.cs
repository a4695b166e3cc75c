using System;
using System.Collections.Generic;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.Economy.Items;
using Game.Missions;
using Game.Services;

namespace Game.Economy.Shop;

/// <summary>
/// The shop: owns what the player has bought (and his ammunition reserve), performs every purchase and free
/// grant, decides what may be bought, and starts the whole item stack of the game scene in a fixed order.
/// </summary>
public sealed partial class ShopManager : Component
{
    public const string BIKeysArrayName = "BoughtItemsKeys";
    public const string BIValuesArrayName = "BoughtItemsValues";
    public const string GemsPrefix = "Gems";

    public delegate void ShopOpened();
    public delegate void ShopClosed();

    /// <summary>The city's sun, switched off while the shop is open; may be empty.</summary>
    public SceneObject? directionalLight;
    public bool ShowDebug;
    public ShopLinks Links = new();
    public ShopIcons ShopIcons = new();
    public Template? BlankElement;
    public Template? BlankCategory;
    public Template? BlankContainer;
    public SceneObject? BuyGemsPanel;
    public ShopCategory? activeCategory;
    public ShopItem? currentItem;
    public ShopOpened? ShopOpeningEvent;
    public ShopClosed? ShopCloseningEvent;
    public bool inited;
    public bool selected;
    public ShopDialogPanel? currDialogPanel;
    public readonly Dictionary<ItemsTypes, Dictionary<ShopCategory, List<ShopItem>>> ShopStuff = new();

    /// <summary>This instance's count of pacing calls.</summary>
    public int count;

    private static ShopManager? instance;
    private static Dictionary<int, int>? boughtItemsCoins;
    private static Dictionary<int, int>? boughtItemsGems;

    public static ShopManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<ShopManager>();
            return instance;
        }
    }

    /// <summary>While the category bar is shown.</summary>
    public static bool IsOpen
    {
        get
        {
            ShopManager? shop = Instance;
            return shop != null && shop.Links.Categories.Exists() && shop.Links.Categories.ActiveInHierarchy;
        }
    }

    public static Dictionary<int, int> BoughtItemsCoins
    {
        get => boughtItemsCoins ??= new Dictionary<int, int>();
        set => boughtItemsCoins = value;
    }

    public static Dictionary<int, int> BoughtItemsGems
    {
        get => boughtItemsGems ??= new Dictionary<int, int>();
        set => boughtItemsGems = value;
    }

    private static bool Ready => instance.Exists() && instance.inited;

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    // --- Bought records ------------------------------------------------------------------------------

    public static void LoadBI()
    {
        boughtItemsCoins = ReadRecord(BIKeysArrayName, BIValuesArrayName);
        boughtItemsGems = ReadRecord(GemsPrefix + BIKeysArrayName, GemsPrefix + BIValuesArrayName);
    }

    public static void SaveBI()
    {
        WriteRecord(BoughtItemsCoins, BIKeysArrayName, BIValuesArrayName);
        WriteRecord(BoughtItemsGems, GemsPrefix + BIKeysArrayName, GemsPrefix + BIValuesArrayName);
    }

    public void SavePlayerPlayerInfoManager()
    {
        if (ShowDebug)
            Log.Info("Saving player PlayerInfoManager");
        SaveBI();
    }

    /// <summary>Clears the key arrays (the value arrays stay): the records then load empty.</summary>
    public static void ClearBI(bool coinsOnly)
    {
        BaseProfile.ClearArray<int>(BIKeysArrayName);
        if (!coinsOnly)
            BaseProfile.ClearArray<int>(GemsPrefix + BIKeysArrayName);
    }

    public static bool BoughtAlredy(GameItem item) => RecordOf(item.ShopVariables.gemPrice).ContainsKey(item.ID);

    public static bool BoughtAlredy(int gameItemID)
    {
        GameItem? item = ItemsManager.Instance?.GetItem(gameItemID);
        return item != null && BoughtAlredy(item);
    }

    /// <summary>The amount under the ID; before the shop has started, the stored records are read first.</summary>
    public static int GetBIValue(int ID, bool inGems)
    {
        if (!Ready)
            LoadBI();
        return RecordOf(inGems).TryGetValue(ID, out int amount) ? amount : 0;
    }

    /// <summary>Sets a coin-record amount (the weapons keep the ammunition reserve so) and saves.</summary>
    public static void SetBIValue(int ID, int value)
    {
        BoughtItemsCoins[ID] = value;
        SaveBI();
    }

    public static void DeleteFromBI(int ID, bool fromGems)
    {
        RecordOf(fromGems).Remove(ID);
        SaveBI();
    }

    // --- Buying and granting -------------------------------------------------------------------------

    /// <summary>Whether the item may be bought now: limits for owned items, level and VIP for new ones.</summary>
    public bool ItemAvailableForBuy(GameItem item)
    {
        ShopVariables v = item.ShopVariables;
        if (BoughtAlredy(item))
        {
            if (v.MaxAmount >= 2 && GetBIValue(item.ID, v.gemPrice) + v.PerStackAmount >= v.MaxAmount)
                return false;
            if (v.MaxAmount != 0 && v.MaxAmount < 2)
                return false;
        }
        else if (PlayerInfoManager.Level < v.playerLvl || PlayerInfoManager.VipLevel < v.VipLvl)
            return false;
        return item.CanBeBought;
    }

    /// <summary>The discounted price, truncated: the shown price and the affordability test.</summary>
    public static int ShownPrice(GameItem item) => (int)DiscountedPrice(item);

    /// <summary>The discounted price, rounded half to even: what a purchase charges.</summary>
    public static int ChargedPrice(GameItem item) => (int)MathF.Round(DiscountedPrice(item), MidpointRounding.ToEven);

    public static bool EnoughMoneyToBuyItem(GameItem item)
    {
        int needed = ShownPrice(item);
        return item.ShopVariables.gemPrice ? PlayerInfoManager.Gems >= needed : PlayerInfoManager.Money >= needed;
    }

    public void Buy() => Buy(null);

    /// <summary>Pays for the item (the selected tile's when null) and grants it. Funds are checked by the caller.</summary>
    public void Buy(GameItem? item)
    {
        item ??= currentItem?.GameItem;
        if (item == null)
            return;
        if (ShowDebug)
            Log.Info(string.Format("try buy item {0}", item.Name));
        int charge = ChargedPrice(item);
        // Grant first and pay after: a purchase never takes the price without leaving the item stored.
        Give(item, true);
        if (item.ShopVariables.gemPrice)
            PlayerInfoManager.Gems -= charge;
        else
        {
            PlayerInfoManager.Money -= charge;
            PlayerInfoManager.Instance!.AddSpendMoney(-charge);
        }
        PlayerInfoManager.Instance!.SaveAllInfoValues();
        if (GameEventManager.HasInstance)
        {
            GameEventManager.Instance.Event.GetShopEvent();
            GameEventManager.Instance.Event.BuyItemEvent(item);
        }
    }

    /// <summary>Grants the item without payment; onBuy is true when the grant completes a purchase.</summary>
    public void Give(GameItem item, bool onBuy)
    {
        Dictionary<int, int> record = RecordOf(item.ShopVariables.gemPrice);
        if (record.TryGetValue(item.ID, out int owned))
        {
            if (item.ShopVariables.MaxAmount == 1)
                return;
            record[item.ID] = owned + item.ShopVariables.PerStackAmount;
        }
        else
            record.Add(item.ID, item.ShopVariables.PerStackAmount);
        // Stored before anything acts on it, so a crash while equipping keeps the grant.
        SaveBI();
        if (item.ShopVariables.InstantEquip || StuffManagerCanEquipInstantly(item, onBuy))
            Equip(item, true);
        item.OnBuy();
        if (ShowDebug)
            Log.Info("Saving player PlayerInfoManager");
        SaveBI();
        UpdatePlayerInfoManager();
    }

    public void Equip() => Equip(null, false);

    /// <summary>Hands the item (the selected tile's when null) to the equipment; false lets it come off.</summary>
    public void Equip(GameItem? item, bool equipOnly)
    {
        item ??= currentItem?.GameItem;
        Equipment.StuffManager.Instance?.EquipItem(item, equipOnly);
        UpdatePlayerInfoManager();
    }

    // --- Opening and closing -------------------------------------------------------------------------

    public void Enable()
    {
        ShopOpeningEvent?.Invoke();
        ShopCategory? first = GetFirstCategory();
        if (first != null)
            ChangeCategory(first);
        directionalLight?.SetActive(false);
        Log.Info("Enterinshop");
    }

    public void Disable()
    {
        ShopCloseningEvent?.Invoke();
        directionalLight?.SetActive(true);
        Log.Info("outinshop");
    }

    /// <summary>Advertising pacing: the first two calls only count; later ones show an interstitial when ready.</summary>
    public void ADS()
    {
        if (Preferences.GetInt("ADS", 0) <= 1)
        {
            count++;
            Preferences.SetInt("ADS", count);
            return;
        }
        Log.Info("ADShow");
        if (AdMediation.IsInterstitialReady())
        {
            AdMediation.ShowInterstitial();
            AdMediation.LoadInterstitial();
        }
    }

    // --- Helpers -------------------------------------------------------------------------------------

    private static float DiscountedPrice(GameItem item)
    {
        float p = item.ShopVariables.price;
        float s = SalesManager.GetSale(item.ID);
        return p - s / 100f * p;
    }

    private static bool StuffManagerCanEquipInstantly(GameItem item, bool onBuy) =>
        Equipment.StuffManager.Instance?.CanEquipInstantly(item, onBuy) ?? false;

    private static Dictionary<int, int> RecordOf(bool gems)
    {
        if (boughtItemsCoins == null || boughtItemsGems == null)
            LoadBI();
        return gems ? boughtItemsGems! : boughtItemsCoins!;
    }

    private static Dictionary<int, int> ReadRecord(string keysName, string valuesName)
    {
        var record = new Dictionary<int, int>();
        int[]? keys = BaseProfile.ResolveArray<int>(keysName);
        if (keys == null)
            return record;
        int[] values = BaseProfile.ResolveArray<int>(valuesName) ?? Array.Empty<int>();
        for (int i = 0; i < keys.Length; i++)
        {
            int amount = i < values.Length ? values[i] : 0;
            if (amount < 0 || !record.TryAdd(keys[i], amount))
                Log.Warning("Skipping a damaged bought record entry for item " + keys[i]);
        }
        return record;
    }

    private static void WriteRecord(Dictionary<int, int> record, string keysName, string valuesName)
    {
        var keys = new int[record.Count];
        var values = new int[record.Count];
        int i = 0;
        foreach (var pair in record)
        {
            keys[i] = pair.Key;
            values[i] = pair.Value;
            i++;
        }
        BaseProfile.StoreArray(keys, keysName);
        BaseProfile.StoreArray(values, valuesName);
    }

    /// <summary>Forgets the records of an earlier run (tests, a new game before the next load).</summary>
    public static void ResetRecords()
    {
        boughtItemsCoins = null;
        boughtItemsGems = null;
    }
}
