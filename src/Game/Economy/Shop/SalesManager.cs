using System.Collections.Generic;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy.Items;

namespace Game.Economy.Shop;

/// <summary>
/// Picks, once per calendar day, a few shop items that sell at 10, 20 or 30 percent off for the rest of the day.
/// The day's pick is stored, so a restart on the same day keeps it.
/// </summary>
public sealed class SalesManager : Component
{
    public const string lastSalesUpdateKey = "SalesUpdateTime";
    public const string currentSalesKey = "CurrentSales";

    public bool DebugLog;

    /// <summary>Badges for 10, 20 and 30 percent, in that order.</summary>
    public Sprite?[] SalesSprites = new Sprite?[3];
    public int SalesCount = 2;
    public int[] SalesValues = { 10, 20, 30 };
    public long lastSalesUpdateTime;
    public bool inited;

    private static Dictionary<int, int> currentSales = new();
    private static SalesManager? instance;
    private static Sprite? blank;

    public static SalesManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<SalesManager>();
            return instance;
        }
    }

    /// <summary>The day's sales, item ID to percent.</summary>
    public static Dictionary<int, int> CurrentSales => currentSales;

    protected override void OnCreate() => instance ??= this;

    public void Init()
    {
        if (inited)
            return;
        instance = this;
        lastSalesUpdateTime = BaseProfile.ResolveValue(lastSalesUpdateKey, 0L);
        if (lastSalesUpdateTime == 0)
            BaseProfile.StoreValue(TodayMidnight(), lastSalesUpdateKey);
        UpdateSales();
        inited = true;
    }

    public void UpdateSales()
    {
        if (TimeManager.AnotherDay(lastSalesUpdateTime))
            PickNewSales();
        else
            currentSales = LoadStored();
        if (!DebugLog)
            return;
        foreach (var sale in currentSales)
            Log.Info(sale.Value + " sale for item " + NameOf(sale.Key));
    }

    /// <summary>The item's percent today, 0 without a sale.</summary>
    public static float GetSale(int itemID) => currentSales.TryGetValue(itemID, out int s) ? s : 0f;

    /// <summary>The item's percent today and its badge (a blank one for 0 or an unknown percent).</summary>
    public int GetSale(int itemID, out Sprite sprite)
    {
        int percent = currentSales.TryGetValue(itemID, out int s) ? s : 0;
        int index = percent switch
        {
            10 => 0,
            20 => 1,
            30 => 2,
            _ => -1,
        };
        sprite =
            index >= 0 && index < SalesSprites.Length && SalesSprites[index] != null ? SalesSprites[index]! : Blank();
        return percent;
    }

    private void PickNewSales()
    {
        currentSales = new Dictionary<int, int>();
        // Every entry but the first may go on sale. With fewer eligible items than sales, the day has fewer.
        List<GameItem> eligible = EligibleItems();
        for (int i = 0; i < SalesCount && eligible.Count > 0; i++)
        {
            int pick = RandomSource.Shared.Range(0, eligible.Count);
            GameItem item = eligible[pick];
            eligible.RemoveAt(pick);
            currentSales[item.ID] = SalesValues[RandomSource.Shared.Range(0, SalesValues.Length)];
        }
        BaseProfile.StoreValue(currentSales, currentSalesKey);
        lastSalesUpdateTime = TodayMidnight();
        BaseProfile.StoreValue(lastSalesUpdateTime, lastSalesUpdateKey);
    }

    private static List<GameItem> EligibleItems()
    {
        var eligible = new List<GameItem>();
        ItemsManager? catalogue = ItemsManager.Instance;
        if (catalogue == null)
            return eligible;
        bool first = true;
        foreach (GameItem item in catalogue.Items.Values)
        {
            if (first)
            {
                first = false;
                continue;
            }
            ShopVariables v = item.ShopVariables;
            if (v.isDivision || v.HideInShop || v.price == 0 || ShopManager.BoughtAlredy(item))
                continue;
            eligible.Add(item);
        }
        return eligible;
    }

    private static Dictionary<int, int> LoadStored()
    {
        var stored = BaseProfile.ResolveValueWitoutDefault<Dictionary<int, int>>(currentSalesKey);
        if (stored != null)
            return stored;
        stored = new Dictionary<int, int>();
        BaseProfile.StoreValue(stored, currentSalesKey);
        return stored;
    }

    private static long TodayMidnight() => Clock.Now.Date.ToFileTime();

    private static string NameOf(int id) => ItemsManager.Instance?.GetItem(id)?.ShopVariables.Name ?? id.ToString();

    private static Sprite Blank()
    {
        // A clear texture: a sprite over an empty rectangle would leave nothing sound to draw.
        blank ??= new Sprite("NoSale", new Texture2D("NoSale", 10, 10));
        return blank;
    }

    /// <summary>Forgets the day's sales of an earlier run.</summary>
    public static void ResetSales() => currentSales = new Dictionary<int, int>();
}
