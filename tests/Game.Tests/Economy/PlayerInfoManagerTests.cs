/*
 * Checks the player's counters: their bounds, VIP bonuses, running totals, listeners and when they
 * are written to storage. The static properties and the methods of the instance reach the same
 * counters, and the tests mix both. Stored reads what has been saved, which can lag behind the
 * value in memory. Counters are loaded when the manager is created, so a test that needs a stored
 * start value writes it before MakeCounters.
 */
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Xunit;

namespace Game.Tests.Economy;

public sealed class PlayerInfoManagerTests : EconomyFixture
{
    [Fact]
    public void AFreshProfileStartsAtLevelOneAndStoresEveryStartValue()
    {
        MakeCounters();
        Assert.Equal(1, PlayerInfoManager.Level);
        Assert.Equal(0, PlayerInfoManager.Money);
        Assert.Equal(1, Stored(PlayerInfoType.LvL));
        // Zero here proves that the value was written, since a missing key would read as -99.
        Assert.Equal(0, Stored(PlayerInfoType.TotalTimeInGame));
    }

    /// <summary>
    /// Each VIP level adds 10 percent to money and 20 percent to experience, so at level 3 a gain
    /// of 100 becomes 130 or 160.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.Money, 0, 100, 100)]
    [InlineData(PlayerInfoType.Money, 10, 100, 200)]
    [InlineData(PlayerInfoType.Money, 3, 100, 130)]
    [InlineData(PlayerInfoType.Experience, 10, 100, 300)]
    [InlineData(PlayerInfoType.Experience, 3, 100, 160)]
    public void TheVipBonusGrowsAGainByItsPercentPerVipLevel(PlayerInfoType type, int vip, int gain, int expected)
    {
        MakeCounters();
        PlayerInfoManager.VipLevel = vip;
        Info.ChangeInfoValue(type, gain, true);
        Assert.Equal(expected, Info.GetInfoValue(type));
    }

    /// <summary>
    /// Values outside the range move to its nearest end: 1 to 50 for the level, 0 to 10 for the VIP
    /// level.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoType.LvL, 60, 50)]
    [InlineData(PlayerInfoType.LvL, 0, 1)]
    [InlineData(PlayerInfoType.VipLvL, 11, 10)]
    [InlineData(PlayerInfoType.VipLvL, -3, 0)]
    [InlineData(PlayerInfoType.Money, int.MaxValue, PlayerInfoManager.MoneyMaxValue)]
    public void SetsClampIntoTheCountersBounds(PlayerInfoType type, int value, int expected)
    {
        MakeCounters();
        Info.SetInfoValue(type, value);
        Assert.Equal(expected, Info.GetInfoValue(type));
    }

    [Fact]
    public void MoneyAtItsCapStaysButTheReceivedTotalCountsTheFullGainUpToItsOwnCap()
    {
        MakeCounters();
        PlayerInfoManager.Money = PlayerInfoManager.MoneyMaxValue;
        Rt.LoadSceneNow("Game");
        // The total is read here, after the balance was filled, so the test depends only on what
        // the next gains add.
        int before = PlayerInfoManager.TotalReceivedMoney;
        Info.ChangeInfoValue(PlayerInfoType.Money, 5000);
        Assert.Equal(PlayerInfoManager.MoneyMaxValue, PlayerInfoManager.Money);
        Assert.Equal(before + 5000, PlayerInfoManager.TotalReceivedMoney);
        // This gain would take the total past its limit, so it stops at UniversalMaxValue.
        Info.ChangeInfoValue(PlayerInfoType.Money, 2_000_000);
        Assert.Equal(PlayerInfoManager.UniversalMaxValue, PlayerInfoManager.TotalReceivedMoney);
    }

    /// <summary>
    /// Money is written once it has risen 1000 above the last written amount. 999 waits, 1000 is
    /// written, and 1999 waits again because it is only 999 higher. The fall to 500 is a change of
    /// -1499 and stays in memory until SaveAllInfoValues.
    /// </summary>
    [Fact]
    public void RisesAreWrittenOnlyOnceTheyReachTheSaveStepAndFallsWaitForAFullSave()
    {
        MakeCounters();
        Info.ChangeInfoValue(PlayerInfoType.Money, 999);
        Assert.Equal(0, Stored(PlayerInfoType.Money));
        Info.ChangeInfoValue(PlayerInfoType.Money, 1);
        Assert.Equal(1000, Stored(PlayerInfoType.Money));
        Info.ChangeInfoValue(PlayerInfoType.Money, 999);
        Assert.Equal(1000, Stored(PlayerInfoType.Money));
        PlayerInfoManager.Money = 500;
        Assert.Equal(1000, Stored(PlayerInfoType.Money));
        Assert.Equal(-1499, Info.InfoItems[PlayerInfoType.Money].GetLastValueChange());
        Info.SaveAllInfoValues();
        Assert.Equal(500, Stored(PlayerInfoType.Money));
    }

    /// <summary>
    /// In a fresh profile a rise of 1 would wait for the save step, but after a stored balance of
    /// 5000 has been loaded it is written at once.
    /// </summary>
    [Fact]
    public void TheFirstRiseOfALoadedBalanceIsWrittenAtOnce()
    {
        BaseProfile.StoreValue(5000, "MoneyPlayerInfo");
        MakeCounters();
        Info.ChangeInfoValue(PlayerInfoType.Money, 1);
        Assert.Equal(5001, Stored(PlayerInfoType.Money));
    }

    [Fact]
    public void SpendingCountsInNoReceivedTotalAndThePurchasesTotalFalls()
    {
        MakeCounters();
        Rt.LoadSceneNow("Game");
        PlayerInfoManager.Money = 5000;
        PlayerInfoManager.Gems = 40;
        int money = PlayerInfoManager.TotalReceivedMoney;
        int gems = PlayerInfoManager.AllRecievedGems;
        PlayerInfoManager.Money = 3000;
        PlayerInfoManager.Gems = 10;
        Assert.Equal(money, PlayerInfoManager.TotalReceivedMoney);
        Assert.Equal(gems, PlayerInfoManager.AllRecievedGems);
        // Spending is passed in as negative amounts, so the total runs downwards and stops at
        // minus UniversalMaxValue.
        Info.AddSpendMoney(-300);
        Info.AddSpendMoney(-700);
        Assert.Equal(-1000, PlayerInfoManager.TotalSpentMoney);
        Info.AddSpendMoney(-5_000_000);
        Assert.Equal(-PlayerInfoManager.UniversalMaxValue, PlayerInfoManager.TotalSpentMoney);
    }

    /// <summary>
    /// 250 gems were received and 210 of them spent. The new game hands back the full 250, and this
    /// does not count as receiving them again, so the total stays at 250.
    /// </summary>
    [Fact]
    public void ANewGameKeepsTheTotalsAndGivesBackEveryGemEverReceived()
    {
        MakeCounters();
        Rt.LoadSceneNow("Game");
        PlayerInfoManager.Gems = 250;
        PlayerInfoManager.Gems = 40;
        PlayerInfoManager.Money = 900;
        PlayerInfoManager.Level = 7;
        PlayerInfoManager.TotalTimeInGame = 12;
        Info.SaveAllInfoValues();
        PlayerInfoManager.ClearPlayerInfo();
        Assert.Equal(250, PlayerInfoManager.Gems);
        Assert.Equal(1, PlayerInfoManager.Level);
        Assert.Equal(0, PlayerInfoManager.Money);
        Assert.Equal(250, PlayerInfoManager.AllRecievedGems);
        Assert.Equal(12, PlayerInfoManager.TotalTimeInGame);
    }

    /// <summary>
    /// The same delegate added twice is called twice for one change. Loading the next scene drops
    /// both registrations, while the counters themselves carry on.
    /// </summary>
    [Fact]
    public void ListenersRunPerRegistrationAndLeaveWithTheirScene()
    {
        MakeCounters();
        Rt.LoadSceneNow("Game");
        int calls = 0;
        PlayerInfoManager.OnInfoValueChanged count = _ => calls++;
        Info.AddOnValueChangedEvent(PlayerInfoType.Gems, count);
        Info.AddOnValueChangedEvent(PlayerInfoType.Gems, count);
        PlayerInfoManager.Gems = 5;
        Assert.Equal(2, calls);
        Assert.Equal(5, PlayerInfoManager.AllRecievedGems);
        Rt.LoadSceneNow("Menu");
        PlayerInfoManager.Gems = 9;
        Assert.Equal(2, calls);
    }

    [Fact]
    public void CountersSurviveTheirManagerAndAnAbsurdStoredValueIsClampedWithAWarning()
    {
        MakeCounters();
        PlayerInfoManager.Money = 777;
        PlayerInfoManager.Level = 4;
        // Nothing here saves the 777 explicitly, and it lies below the save step, yet it must
        // outlive the manager.
        SceneObject.DestroyNow(Info.SceneObject);
        Assert.False(PlayerInfoManager.HasInstance);
        // Stored between the two managers, so that the second one loads it and has to clamp it to
        // 50.
        BaseProfile.StoreValue(99999, "LvLPlayerInfo");
        MakeCounters();
        Assert.Equal(777, PlayerInfoManager.Money);
        Assert.Equal(50, PlayerInfoManager.Level);
        Assert.Equal(1, LoggedContaining("out of bounds"));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndTheFirstStays()
    {
        PlayerInfoManager first = MakeCounters();
        var second = new SceneObject("Other").Add(new PlayerInfoManager());
        // A frame passes before the check, so a removal put off to the end of the frame has taken
        // place.
        Rt.Frame(0.02f);
        Assert.Same(first, PlayerInfoManager.Instance);
        Assert.False(second.Exists());
    }
}
