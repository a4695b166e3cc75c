/*
 * Checks the daily sales and the daily bonus against a clock that the tests move by hand. The
 * constructor points Clock at _now, so changing that field ages the stored profile, and Dispose
 * hands Clock a null before the base class cleans up. A restart is imitated by clearing the static
 * sales, where there are any, and building a second component over the same profile. What still
 * holds afterwards must have come from storage.
 */
using System;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.Bonus;
using Game.Economy.Items;
using Game.Economy.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class SalesAndBonusTests : ShopFixture
{
    /// <summary>
    /// Mid-afternoon, so five hours more is 20:00 on the same date, while one whole day changes the
    /// date.
    /// </summary>
    private DateTime _now = new(2026, 12, 28, 15, 0, 0, DateTimeKind.Local);

    public SalesAndBonusTests() => Clock.Use(() => _now);

    public override void Dispose()
    {
        Clock.Use(null);
        base.Dispose();
    }

    private SalesManager MakeSales() => new SceneObject("Sales").Add(new SalesManager());

    private void Catalogue(int count)
    {
        // Item 1 is a division and must not be drawn. The items that can be are numbered from 2
        // and cost 100 times their ID, so Catalogue(6) gives IDs 2 to 7 at 200 to 700.
        Item<GameItem>(1, ItemsTypes.Weapon, 0, i => i.ShopVariables.isDivision = true);
        for (int id = 2; id < 2 + count; id++)
            Item<GameItem>(id, ItemsTypes.Weapon, 100 * id);
    }

    [Fact]
    public void TwoItemsGoOnSaleForTheDayAndARestartThatDayKeepsThem()
    {
        Catalogue(6);
        MakeSales();
        StartShop();
        Assert.Equal(2, SalesManager.CurrentSales.Count);
        foreach (var sale in SalesManager.CurrentSales)
        {
            Assert.Contains(sale.Value, new[] { 10, 20, 30 });
            Assert.NotEqual(1, sale.Key);
        }
        // Copied because the static dictionary is reset on the next line, and the comparison below
        // needs the first draw.
        var today = new System.Collections.Generic.Dictionary<int, int>(SalesManager.CurrentSales);
        SalesManager.ResetSales();
        _now = _now.AddHours(5);
        var later = MakeSales();
        later.Init();
        Assert.Equal(today, SalesManager.CurrentSales);
        SalesManager.ResetSales();
        _now = _now.AddDays(1);
        var nextDay = MakeSales();
        nextDay.Init();
        Assert.Equal(2, SalesManager.CurrentSales.Count);
        // The stored stamp is midnight of the day of the draw, not the moment it was made.
        Assert.Equal(_now.Date.ToFileTime(), BaseProfile.ResolveValue("SalesUpdateTime", 0L));
    }

    [Fact]
    public void WithTooFewEligibleItemsTheDayHasFewerSales()
    {
        // Only item 2 qualifies: 1 is a division, 50 has no price and 51 is hidden. One sale is
        // therefore expected instead of two.
        Catalogue(1);
        Item<GameItem>(50, ItemsTypes.Weapon, 0);
        Item<GameItem>(51, ItemsTypes.Weapon, 300, i => i.ShopVariables.HideInShop = true);
        MakeSales();
        StartShop();
        Assert.Single(SalesManager.CurrentSales);
        Assert.True(SalesManager.CurrentSales.ContainsKey(2));
    }

    [Fact]
    public void AnItemWithoutASaleOrWithAStrangePercentShowsTheBlankBadge()
    {
        var sales = MakeSales();
        // 15 is not one of the drawn percents 10, 20 and 30. The number comes back as it is and
        // only the badge falls back to the blank one.
        SalesManager.CurrentSales[8] = 15;
        Assert.Equal(15, sales.GetSale(8, out var sprite));
        Assert.Equal("NoSale", sprite.Name);
        Assert.Equal(0, sales.GetSale(9, out sprite));
        Assert.Equal("NoSale", sprite.Name);
    }

    private BounsSetDaily MakeBonus(int days)
    {
        var bonuses = new DailyBonus[days];
        // Day i pays 100 * (i + 1) money and i gems, so the totals tell which day was paid.
        for (int i = 0; i < days; i++)
            bonuses[i] = new DailyBonus { Money = 100 * (i + 1), Gems = i };
        return new SceneObject("Bonus").Add(new BounsSetDaily { Bonuses = bonuses });
    }

    [Fact]
    public void TheBonusIsOfferedOnceADayAndTheCycleWraps()
    {
        StartShop();
        BounsSetDaily bonus = MakeBonus(2);
        Assert.True(bonus.SomeBonusAvailable);
        bonus.ProceedCurrentBonus();
        Assert.Equal(100, PlayerInfoManager.Money);
        Assert.Equal(1, BaseProfile.ResolveValue("BonusIndex", -1));
        Assert.False(MakeBonus(2).SomeBonusAvailable);
        // Missing days neither resets nor advances the cycle: index 1 is still next and pays 200
        // money and 1 gem, 300 money in all. The index after it would be 2, which wraps to 0 in a
        // cycle of two.
        _now = _now.AddDays(3);
        BounsSetDaily next = MakeBonus(2);
        Assert.True(next.SomeBonusAvailable);
        next.ProceedCurrentBonus();
        Assert.Equal(300, PlayerInfoManager.Money);
        Assert.Equal(1, PlayerInfoManager.Gems);
        Assert.Equal(0, BaseProfile.ResolveValue("BonusIndex", -1));
    }

    [Fact]
    public void AStoredPositionOutsideTheCycleStartsItAgain()
    {
        // With three bonuses the valid positions are 0 to 2, so 7 is read as 0.
        BaseProfile.StoreValue(7, "BonusIndex");
        BounsSetDaily bonus = MakeBonus(3);
        Assert.Equal(0, bonus.todayBonusIndex);
        Assert.NotNull(bonus.GetTodayBonus());
    }
}
