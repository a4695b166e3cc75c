/*
 * Runs the daily bonus panel and pays its rewards. OnCreate calls Init, which reads the cycle
 * position and the last receipt from the profile; OnStart relies on both to decide whether to open
 * the panel. ShowBonusesPanel builds a button for each day and selects the current one, and a
 * click on a button comes back through SelectBonusUIButton, which refreshes the reward lines.
 * ProceedCurrentBonus pays, advances the position, stores it with the date and hides the panel.
 * Reward lines are borrowed from the pool when there is one and handed back before the next list
 * is built.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy.Shop;

namespace Game.Economy.Bonus;

/// <summary>
/// One bonus a calendar day from a fixed cycle. On the first frame of the game scene, when the last bonus was
/// taken on an earlier local date, the panel opens with the cycle, today's bonus enlarged and what it contains.
/// Days without play neither reset nor skip the cycle.
/// </summary>
public sealed class BounsSetDaily : Component
{
    public const string bonusReceivingTimeKey = "BonusReceiving";
    public const string currentBonusIndexKey = "BonusIndex";

    public DailyBonus[] Bonuses = Array.Empty<DailyBonus>();

    /// <summary>Its content holds the day buttons; its parent is the panel.</summary>
    public UIScrollView? BonusListRect;
    public Template? EmptyBonus;
    public Template? PlayerInfoManagerPrimitivePrefab;
    public SceneObject? GetBonusButton;
    public Transform? ContentContainer;
    /// <summary>
    /// The position to be stored and shown; it equals todayBonusIndex after Init and moves one
    /// ahead of it once the bonus is taken.
    /// </summary>
    public int currentBonusIndex;
    /// <summary>
    /// Stays on the day's own bonus after the take, so GetTodayBonus still returns what was just
    /// paid.
    /// </summary>
    public int todayBonusIndex;

    /// <summary>Local midnight of the day of the last receipt, as a file time.</summary>
    public long bonusReceivingTime;
    public DailyBonusUIButton? currentSelected;
    public bool inited;

    private static BounsSetDaily? instance;

    public static BounsSetDaily? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<BounsSetDaily>(true);
            return instance;
        }
    }

    public bool SomeBonusAvailable => TimeManager.AnotherDay(bonusReceivingTime);

    private SceneObject? Panel => BonusListRect?.Transform.Parent?.SceneObject;

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        if (inited && SomeBonusAvailable)
            ShowBonusesPanel();
    }

    public void Init()
    {
        // Keeps a repeated call from overwriting the positions in memory with the stored ones.
        if (inited)
            return;
        inited = true;
        instance = this;
        int stored = BaseProfile.ResolveValue(currentBonusIndexKey, 0);
        // A cycle shortened since the save has no such position: start it again.
        if (stored < 0 || stored >= Bonuses.Length)
        {
            if (stored != 0)
                Log.Warning("The stored daily bonus position " + stored + " is outside the cycle; starting again.");
            stored = 0;
        }
        currentBonusIndex = todayBonusIndex = stored;
        // With nothing stored this is 0, the value SomeBonusAvailable then compares with today.
        bonusReceivingTime = BaseProfile.ResolveValue(bonusReceivingTimeKey, 0L);
    }

    public void ShowBonusesPanel()
    {
        Panel?.SetActive(true);
        UIRect? content = BonusListRect?.Content;
        if (content == null || EmptyBonus == null)
            return;
        for (int i = 0; i < Bonuses.Length; i++)
        {
            // BonusButtonByIndex treats a child's place in the content as its cycle position, so
            // the copies must be spawned in cycle order. A copy without the button component still
            // takes up its place.
            SceneObject copy = EmptyBonus.Spawn(content.Transform);
            copy.Transform.LocalScale = Vector3.One;
            DailyBonusUIButton? button = copy.GetComponent<DailyBonusUIButton>();
            if (button == null)
                continue;
            button.BonusID = i;
            // Days before the current position count as received: at position 3, days 0, 1 and 2
            // get the mark and day 3 does not. After the cycle wraps to 0, none does.
            bool received = i < currentBonusIndex;
            if (button.Image != null)
            {
                button.Image.Sprite = received ? Bonuses[i].ReceivedIcon : Bonuses[i].Icon;
                button.Image.SceneObject.SetActive(button.Image.Sprite != null);
            }
            button.BonusViewState(received);
        }
        DailyBonusUIButton? today = BonusButtonByIndex(currentBonusIndex);
        if (today != null)
            SelectBonusUIButton(today);
    }

    public void HideBonusesPanel() => Panel?.SetActive(false);

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // The old button shrinks before the new one grows, so selecting the same button again
        // still leaves it enlarged.
        if (currentSelected != null)
            currentSelected.Transform.LocalScale = Vector3.One;
        currentSelected = button;
        button.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        ShowBonusPlayerInfoManager(button.BonusID);
    }

    public void ShowBonusPlayerInfoManager(int bonusID)
    {
        if (bonusID < 0 || bonusID >= Bonuses.Length)
            return;
        DailyBonus bonus = Bonuses[bonusID];
        // Without a shop manager the icons are null; the reward lines still appear, with their
        // images hidden.
        ShopIcons? icons = ShopManager.Instance?.ShopIcons;
        var lines = new List<(string Text, Sprite? Icon)>();
        if (bonus.Gems != 0)
            lines.Add(("Gems: " + bonus.Gems, icons?.Gems));
        if (bonus.Money != 0)
            lines.Add(("Money: " + bonus.Money, icons?.Money));
        if (bonus.Item != null)
            lines.Add((bonus.Item.ShopVariables.Name, bonus.Item.ShopVariables.ItemIcon));
        if (ContentContainer == null)
            return;
        // Goes from the last child to the first so that a line leaving the container cannot shift
        // the index of one still to be visited.
        for (int i = ContentContainer.ChildCount - 1; i >= 0; i--)
            ReturnLine(ContentContainer.GetChild(i).SceneObject);
        if (PlayerInfoManagerPrimitivePrefab == null)
            return;
        foreach (var line in lines)
        {
            SceneObject copy = PoolManager.HasInstance
                ? PoolManager.Instance.GetFromPool(PlayerInfoManagerPrimitivePrefab)
                : PlayerInfoManagerPrimitivePrefab.Spawn();
            copy.Transform.SetParent(ContentContainer, false);
            copy.Transform.LocalScale = Vector3.One;
            BonusInfoPrimitive? primitive = copy.GetComponent<BonusInfoPrimitive>();
            if (primitive?.PlayerInfoManagerText != null)
                primitive.PlayerInfoManagerText.Text = line.Text;
            if (primitive?.IconImage != null)
            {
                primitive.IconImage.Sprite = line.Icon;
                primitive.IconImage.SceneObject.SetActive(line.Icon != null);
            }
        }
    }

    /// <summary>The take button: pays today's bonus, whichever is selected, and moves the cycle on.</summary>
    public void ProceedCurrentBonus()
    {
        // An empty cycle pays nothing, yet position 0 and the date are still stored below.
        if (todayBonusIndex < Bonuses.Length)
            ProceedBonus(Bonuses[todayBonusIndex]);
        // Wraps at the end of the cycle: with 7 bonuses, position 2 leads to 3 and position 6 back
        // to 0.
        currentBonusIndex = todayBonusIndex + 1 >= Bonuses.Length ? 0 : todayBonusIndex + 1;
        // The time of day is dropped, so a bonus taken at 23:50 is recorded under that date's
        // midnight and later checks depend on the date alone.
        bonusReceivingTime = Clock.Now.Date.ToFileTime();
        BaseProfile.StoreValue(currentBonusIndex, currentBonusIndexKey);
        BaseProfile.StoreValue(bonusReceivingTime, bonusReceivingTimeKey);
        HideBonusesPanel();
    }

    /// <summary>
    /// Only pays; moving the cycle and storing the date are left to ProceedCurrentBonus.
    /// </summary>
    public void ProceedBonus(DailyBonus bonus)
    {
        PlayerInfoManager.Money += bonus.Money;
        PlayerInfoManager.Gems += bonus.Gems;
        if (bonus.Item != null)
            ShopManager.Instance?.Give(bonus.Item, false);
    }

    public DailyBonus? GetTodayBonus() => todayBonusIndex < Bonuses.Length ? Bonuses[todayBonusIndex] : null;

    public DailyBonusUIButton? BonusButtonByIndex(int index)
    {
        UIRect? content = BonusListRect?.Content;
        if (content == null || index < 0 || index >= content.Transform.ChildCount)
            return null;
        return content.Transform.GetChild(index).SceneObject.GetComponent<DailyBonusUIButton>();
    }

    private static void ReturnLine(SceneObject line)
    {
        // A line the pool does not take back, or any line when there is no pool, is destroyed so
        // that it cannot linger in the list.
        if (!PoolManager.HasInstance || !PoolManager.Instance.ReturnToPool(line))
            SceneObject.Destroy(line);
    }
}
