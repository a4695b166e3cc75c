/*
 * Holds one InfoItem per counter type, loaded from the profile at creation. SetInfoValue and
 * ChangeInfoValue both alter the item, which clamps the value, and then go through OnChanged,
 * which writes the counter if it has risen far enough and calls its listeners. Listeners last
 * until a play scene unloads, so the manager adds its own two again at each play scene load. The
 * static properties need a live manager and throw without one, while Instance gives null.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.Core.Startup;
using Game.UI;

namespace Game.Economy;

/// <summary>
/// The player's persistent counters: money, gems, experience within the level, level, VIP level, upgrade points
/// and the running totals. Every gain or loss goes through here; listeners per counter hear every change. A
/// counter is written when it has risen by its save step, and all of them on scene change, pause and quit.
/// </summary>
public sealed partial class PlayerInfoManager : Component, IPauseHandler, IQuitHandler
{
    public const int UniversalMaxValue = 1000000;

    /// <summary>Deliberately below the int maximum.</summary>
    public const int MoneyMaxValue = 2147000000;
    public const int VipLvLmaxValue = 10;
    public const int LevelMaxValue = 50;
    /// <summary>
    /// Follows the enum member's name in the profile key, so Money is stored under MoneyPlayerInfo.
    /// Changing this text or renaming a member makes values already saved unreachable.
    /// </summary>
    public const string SavedInfoSubstring = "PlayerInfo";
    /// <summary>
    /// Bonus percent per VIP level: at VIP level 3 a money change of 100 that asks for the bonus
    /// becomes 100 + 30 = 130.
    /// </summary>
    public const int MoneyVipMultipler = 10;
    public const int ExpVipMultipler = 20;

    public delegate void OnInfoValueChanged(int newValue);

    /// <summary>Counters whose template differs from the plain one.</summary>
    public static readonly Dictionary<PlayerInfoType, InfoItem> ItemDefaultValues = new()
    {
        [PlayerInfoType.Money] = new InfoItem(0, 0, MoneyMaxValue, MoneyVipMultipler, 1000),
        [PlayerInfoType.Experience] = new InfoItem(0, 0, UniversalMaxValue, ExpVipMultipler, 1000),
        [PlayerInfoType.LvL] = new InfoItem(1, 1, LevelMaxValue, 1, 1),
        [PlayerInfoType.VipLvL] = new InfoItem(0, 0, VipLvLmaxValue, 1, 1),
        [PlayerInfoType.TotalSpentMoney] = new InfoItem(0, -UniversalMaxValue, UniversalMaxValue, 0, 1000),
    };

    /// <summary>Counters that survive a new game.</summary>
    public static readonly List<PlayerInfoType> NotClearedInfo = new()
    {
        PlayerInfoType.AllReceivedGems,
        PlayerInfoType.TotalReceivedMoney,
        PlayerInfoType.TotalSpentMoney,
        PlayerInfoType.TotalTimeInGame,
    };

    /// <summary>
    /// Loading, saving and clearing all walk this array, so a new enum member becomes a stored
    /// counter without further code. Without an entry in ItemDefaultValues it starts at 0, is
    /// bounded by 0 and 1000000, and is written at each rise of 1.
    /// </summary>
    private static readonly PlayerInfoType[] AllTypes = Enum.GetValues<PlayerInfoType>();

    private static PlayerInfoManager? instance;

    /// <summary>
    /// Filled by InitInfoDictionary; reading or changing a counter before that throws, because the
    /// indexer finds no key.
    /// </summary>
    public readonly Dictionary<PlayerInfoType, InfoItem> InfoItems = new();
    private readonly Dictionary<PlayerInfoType, List<OnInfoValueChanged>> infoEvents = new();
    /// <summary>
    /// True while the scene events are subscribed, so StopListening unsubscribes once and does
    /// nothing for a duplicate that never subscribed.
    /// </summary>
    private bool listening;

    /// <summary>The live singleton, or null.</summary>
    public static PlayerInfoManager? Instance => instance.Exists() ? instance : null;

    public static bool HasInstance => instance.Exists();

    private static PlayerInfoManager Required =>
        Instance ?? throw new InvalidOperationException("PlayerInfoManager is not initialized");

    public static int Money
    {
        get => Required.GetInfoValue(PlayerInfoType.Money);
        set => Required.SetInfoValue(PlayerInfoType.Money, value);
    }

    public static int Gems
    {
        get => Required.GetInfoValue(PlayerInfoType.Gems);
        set => Required.SetInfoValue(PlayerInfoType.Gems, value);
    }

    public static int AllRecievedGems
    {
        get => Required.GetInfoValue(PlayerInfoType.AllReceivedGems);
        set => Required.SetInfoValue(PlayerInfoType.AllReceivedGems, value);
    }

    public static int Experience
    {
        get => Required.GetInfoValue(PlayerInfoType.Experience);
        set => Required.SetInfoValue(PlayerInfoType.Experience, value);
    }

    public static int Level
    {
        get => Required.GetInfoValue(PlayerInfoType.LvL);
        set => Required.SetInfoValue(PlayerInfoType.LvL, value);
    }

    public static int VipLevel
    {
        get => Required.GetInfoValue(PlayerInfoType.VipLvL);
        set => Required.SetInfoValue(PlayerInfoType.VipLvL, value);
    }

    public static int UpgradePoints
    {
        get => Required.GetInfoValue(PlayerInfoType.UpgradePoints);
        set => Required.SetInfoValue(PlayerInfoType.UpgradePoints, value);
    }

    public static int TotalReceivedMoney
    {
        get => Required.GetInfoValue(PlayerInfoType.TotalReceivedMoney);
        set => Required.SetInfoValue(PlayerInfoType.TotalReceivedMoney, value);
    }

    public static int TotalSpentMoney
    {
        get => Required.GetInfoValue(PlayerInfoType.TotalSpentMoney);
        set => Required.SetInfoValue(PlayerInfoType.TotalSpentMoney, value);
    }

    public static int TotalTimeInGame
    {
        get => Required.GetInfoValue(PlayerInfoType.TotalTimeInGame);
        set => Required.SetInfoValue(PlayerInfoType.TotalTimeInGame, value);
    }

    /// <summary>The profile key of a counter.</summary>
    public static string KeyOf(PlayerInfoType type) => type + SavedInfoSubstring;

    protected override void OnCreate()
    {
        // A second manager removes itself before it subscribes or loads anything, leaving the
        // first one's counters in place.
        if (instance.Exists() && instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        SceneFlow.Loaded += OnSceneLoaded;
        SceneFlow.Unloaded += OnSceneUnloaded;
        listening = true;
        InitInfoDictionary();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate also ends up here; without this check it would clear the live
        // manager's reference.
        if (instance != this)
            return;
        // The scene that holds the manager goes away before its unload is announced: save here.
        SaveAllInfoValues();
        // The save above has to come before the reference is cleared, since SaveAllInfoValues does
        // nothing for a manager that is not the registered one.
        ClearListeners();
        StopListening();
        instance = null;
    }

    public void OnPause(bool paused)
    {
        if (paused)
            SaveAllInfoValues();
    }

    public void OnQuit()
    {
        // Runs before the save so that any counter it changes is written with its final value.
        Game.Player.PlayerManager.Instance?.DefaulPlayer?.WeaponController?.Deinitialization();
        SaveAllInfoValues();
    }

    public int GetInfoValue(PlayerInfoType infoType) => InfoItems[infoType].Value;

    public int GetMaxValue(PlayerInfoType infoType) => InfoItems[infoType].GetMaxValue();

    public float GetVipMult(PlayerInfoType infoType) => InfoItems[infoType].GetVipMult();

    /// <summary>
    /// The value is clamped to the counter's bounds, but the recorded change is the one asked for:
    /// setting a level of 48 to 60 stores 50 and records a change of 12.
    /// </summary>
    public void SetInfoValue(PlayerInfoType infoType, int value)
    {
        InfoItems[infoType].Value = value;
        OnChanged(infoType);
    }

    /// <summary>
    /// The VIP bonus scales losses as well as gains when it is asked for: at VIP level 3, a money
    /// change of -100 becomes -130.
    /// </summary>
    public void ChangeInfoValue(PlayerInfoType infoType, int amount, bool useVipMultipler = false)
    {
        InfoItems[infoType].ChangeCurrentValue(amount, useVipMultipler);
        OnChanged(infoType);
    }

    /// <summary>The shop passes the price negated, so the total falls with every purchase.</summary>
    public void AddSpendMoney(int money) =>
        SetInfoValue(PlayerInfoType.TotalSpentMoney, GetInfoValue(PlayerInfoType.TotalSpentMoney) + money);

    /// <summary>Listeners are called in order of registration; the same one twice is called twice.</summary>
    public void AddOnValueChangedEvent(PlayerInfoType infoType, OnInfoValueChanged onValueChanged)
    {
        if (!infoEvents.TryGetValue(infoType, out var list))
            infoEvents[infoType] = list = new List<OnInfoValueChanged>();
        list.Add(onValueChanged);
    }

    /// <summary>Writes every counter (the step marks stay where they are).</summary>
    public void SaveAllInfoValues()
    {
        if (instance != this)
            return;
        foreach (PlayerInfoType type in AllTypes)
            BaseProfile.StoreValue(InfoItems[type].Value, KeyOf(type));
    }

    /// <summary>The new-game reset: progress goes, the totals stay, and every gem ever received comes back.</summary>
    public static void ClearPlayerInfo()
    {
        // AllReceivedGems is among the counters kept, so it can still be read after this loop. A
        // player who received 50 gems and has 20 left starts the new game with 50.
        foreach (PlayerInfoType type in AllTypes)
            if (!NotClearedInfo.Contains(type))
                BaseProfile.ClearValue(KeyOf(type));
        int allGems = BaseProfile.ResolveValue(KeyOf(PlayerInfoType.AllReceivedGems), 0);
        BaseProfile.StoreValue(allGems, KeyOf(PlayerInfoType.Gems));
        // Reloads the live counters from the profile just reset; otherwise the next save would
        // write the old progress back. Without a manager, the profile alone is reset.
        Instance?.InitInfoDictionary();
    }

    /// <summary>Loads every counter from the profile; no listener is called.</summary>
    public void InitInfoDictionary()
    {
        foreach (PlayerInfoType type in AllTypes)
        {
            InfoItem template = ItemDefaultValues.TryGetValue(type, out var t) ? t : new InfoItem();
            // Works on a copy, because the templates in ItemDefaultValues are shared and must keep
            // their starting values for the next load.
            var item = new InfoItem(template);
            InfoItems[type] = item;
            // A counter with nothing stored gets its template's start value, for example 1 for the
            // level.
            int stored = BaseProfile.ResolveValue(KeyOf(type), template.currentValue);
            // The setter clamps but leaves the step mark at the template's start value. After
            // loading 5000 money the mark is still 0, so a gain of 10 is written at once (5010 - 0
            // is at least 1000) and moves the mark to 5010.
            item.Value = stored;
            if (item.Value != stored)
                Log.Warning("Stored " + KeyOf(type) + " of " + stored + " is out of bounds; using " + item.Value);
        }
    }

    private void OnChanged(PlayerInfoType infoType)
    {
        InfoItem item = InfoItems[infoType];
        // With a mark of 0 and a step of 1000, money is not written at 999 but is at 1000. A fall
        // gives a negative difference and waits for SaveAllInfoValues.
        if (item.AvaibleToSave())
        {
            BaseProfile.StoreValue(item.Value, KeyOf(infoType));
            item.OnValueSave();
        }
        if (!infoEvents.TryGetValue(infoType, out var list))
            return;
        // A listener may add listeners; those hear the next change.
        int count = list.Count;
        // The second bound ends the loop when a listener causes the list to be cleared. The value
        // is read afresh for each call, so if one listener changes the counter, those after it
        // receive the newer value.
        for (int i = 0; i < count && i < list.Count; i++)
            list[i](item.Value);
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (!IsPlayScene(scene.Name))
            return;
        // The unload of a play scene empties the listener lists, so the two running totals have to
        // be hooked up again at each load.
        AddOnValueChangedEvent(PlayerInfoType.Gems, CountReceivedGems);
        AddOnValueChangedEvent(PlayerInfoType.Money, CountReceivedMoney);
        if (scene.Name == nameof(Constants.Scenes.Game) && UIGame.Instance is UIGame hud)
            hud.OnPausePanelOpen += SaveAllInfoValues;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (!IsPlayScene(scene.Name))
            return;
        // Drops the listeners of every counter, including those added by other classes, so objects
        // of the departed scene are no longer called; whoever still needs changes must register
        // again.
        ClearListeners();
        SaveAllInfoValues();
    }

    private static bool IsPlayScene(string name) =>
        name == nameof(Constants.Scenes.Game) || name == nameof(Constants.Scenes.Menu);

    private void CountReceivedGems(int _)
    {
        // This is the change asked for, before clamping and with any VIP bonus. Spending gives a
        // negative change and leaves the total alone, so AllReceivedGems does not fall when gems
        // are spent.
        int change = InfoItems[PlayerInfoType.Gems].GetLastValueChange();
        if (change > 0)
            ChangeInfoValue(PlayerInfoType.AllReceivedGems, change);
    }

    private void CountReceivedMoney(int _)
    {
        int change = InfoItems[PlayerInfoType.Money].GetLastValueChange();
        // A change of zero passes too: it leaves the total as it is but still calls that counter's
        // listeners.
        if (change >= 0)
            ChangeInfoValue(PlayerInfoType.TotalReceivedMoney, change);
    }

    private void ClearListeners()
    {
        // Empties the lists but keeps them in the dictionary, so an OnChanged loop in progress
        // sees its list shrink and stops.
        foreach (var list in infoEvents.Values)
            list.Clear();
    }

    private void StopListening()
    {
        // Without a current runtime the scene events are left untouched.
        if (!listening || !Runtime.HasCurrent)
            return;
        SceneFlow.Loaded -= OnSceneLoaded;
        SceneFlow.Unloaded -= OnSceneUnloaded;
        listening = false;
    }
}
