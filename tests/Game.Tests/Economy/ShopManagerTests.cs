/*
 * Pins down the rules of buying: what is charged, how much is granted, when an item is refused and
 * what the profile keeps. Ownership lives in static records by item ID, one set for coins and one
 * for gems, which Buy and Give fill and LoadBI rebuilds from stored arrays. Tests that need goods
 * add them before StartShop, then set up the player's money or level and ask the shop. Give grants
 * without payment, so it serves to set up ownership.
 */
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class ShopManagerTests : ShopFixture
{
    [Fact]
    public void AFreshProfileOwnsNothing()
    {
        GameItem hat = Item<GameItem>(5, ItemsTypes.Accessory, 100);
        StartShop();
        Assert.False(ShopManager.BoughtAlredy(hat));
        // A missing record reads as 0, and asking for it must not create an entry, as the next
        // check shows.
        Assert.Equal(0, ShopManager.GetBIValue(5, false));
        Assert.Empty(ShopManager.BoughtItemsCoins);
    }

    [Fact]
    public void BuyingChargesTheRoundedPriceGrantsAStackAndStoresTheRecords()
    {
        GameItem ammo = Item<GameItem>(7, ItemsTypes.PatronContainer, 1000, i => i.ShopVariables.PerStackAmount = 30);
        StartShop();
        PlayerInfoManager.Money = 5000;
        Shop.Buy(ammo);
        Assert.Equal(4000, PlayerInfoManager.Money);
        // Spending is counted as a negative total: 5000 - 1000 leaves 4000 and records -1000.
        Assert.Equal(-1000, PlayerInfoManager.TotalSpentMoney);
        // One purchase grants a whole stack of 30, not a single unit.
        Assert.Equal(30, ShopManager.GetBIValue(7, false));
        Assert.Equal(new[] { 7 }, BaseProfile.ResolveArray<int>("BoughtItemsKeys"));
        Assert.Equal(new[] { 30 }, BaseProfile.ResolveArray<int>("BoughtItemsValues"));
        // The charge is stored with the grant, so a game closed at once keeps both.
        Assert.Equal(4000, BaseProfile.ResolveValue("MoneyPlayerInfo", 0));
        // Empties the static records first, so that the 30 read below can come only from the
        // profile.
        ShopManager.ResetRecords();
        ShopManager.LoadBI();
        Assert.Equal(30, ShopManager.GetBIValue(7, false));
    }

    /// <summary>
    /// 155 less 10% is 139.5: truncated it shows 139, rounded it charges 140. 125 less 10% is
    /// 112.5, and half to even gives 112, the same as truncating. 999 less 30% is 699.3, where both
    /// agree again.
    /// </summary>
    [Theory]
    // price, sale percent, shown and tested price, charged price
    [InlineData(155, 10, 139, 140)]
    [InlineData(125, 10, 112, 112)]
    [InlineData(1000, 0, 1000, 1000)]
    [InlineData(999, 30, 699, 699)]
    public void TheShownPriceTruncatesAndTheChargeRoundsHalfToEven(int price, int sale, int shown, int charged)
    {
        GameItem item = Item<GameItem>(11, ItemsTypes.Clothes, price);
        StartShop();
        SalesManager.CurrentSales[11] = sale;
        Assert.Equal(shown, ShopManager.ShownPrice(item));
        Assert.Equal(charged, ShopManager.ChargedPrice(item));
        // The test for enough money goes by the truncated price: in the first row 139 passes and
        // 138 does not.
        PlayerInfoManager.Money = shown;
        Assert.True(ShopManager.EnoughMoneyToBuyItem(item));
        PlayerInfoManager.Money = shown - 1;
        Assert.False(ShopManager.EnoughMoneyToBuyItem(item));
    }

    /// <summary>
    /// An owned item is refused once the amount held plus one more stack reaches the maximum. With
    /// a maximum of 10 and stacks of 5, one grant gives 5 + 5 = 10 and is refused; with 3 and 1,
    /// one grant gives 1 + 1 = 2 and passes. A maximum of 0 means no limit, so nine grants change
    /// nothing.
    /// </summary>
    [Theory]
    // max amount, per stack, grants before, available
    [InlineData(3, 1, 2, false)]
    [InlineData(3, 1, 1, true)]
    [InlineData(10, 5, 1, false)]
    [InlineData(0, 1, 9, true)]
    [InlineData(1, 1, 1, false)]
    public void TheLimitCountsOneMoreStackThanIsOwned(int max, int stack, int grants, bool available)
    {
        GameItem item = Item<GameItem>(
            21,
            ItemsTypes.PowerUp,
            10,
            i =>
            {
                i.ShopVariables.gemPrice = true;
                i.ShopVariables.MaxAmount = max;
                i.ShopVariables.PerStackAmount = stack;
            }
        );
        StartShop();
        for (int g = 0; g < grants; g++)
            Shop.Give(item, false);
        Assert.Equal(available, Shop.ItemAvailableForBuy(item));
        // The gem price decides which set of records the grant goes to.
        Assert.True(ShopManager.BoughtItemsGems.ContainsKey(21));
    }

    [Fact]
    public void LevelAndVipLocksApplyOnlyToItemsNotOwned()
    {
        GameItem locked = Item<GameItem>(
            31,
            ItemsTypes.Weapon,
            500,
            i =>
            {
                // The level is above that of a fresh player, which locks the item. The maximum of
                // 0 keeps the amount limit out of the way, so the last check depends on the level
                // lock alone.
                i.ShopVariables.playerLvl = 10;
                i.ShopVariables.MaxAmount = 0;
            }
        );
        GameItem vip = Item<GameItem>(32, ItemsTypes.Weapon, 500, i => i.ShopVariables.VipLvl = 2);
        StartShop();
        Assert.False(Shop.ItemAvailableForBuy(locked));
        Assert.False(Shop.ItemAvailableForBuy(vip));
        PlayerInfoManager.VipLevel = 2;
        Assert.True(Shop.ItemAvailableForBuy(vip));
        // Give does not ask about the locks, and once the item is owned the level no longer stands
        // in the way.
        Shop.Give(locked, false);
        Assert.True(Shop.ItemAvailableForBuy(locked));
    }

    [Fact]
    public void ASingleItemGrantedAgainChangesNothing()
    {
        var powerUp = Item<GameItemPowerUp>(41, ItemsTypes.PowerUp, 0);
        StartShop();
        Shop.Give(powerUp, false);
        // A marker value: if the second grant took effect it would write the duration again and
        // the 5 would be gone.
        BaseProfile.StoreValue(5, "duration41");
        Shop.Give(powerUp, false);
        Assert.Equal(1, ShopManager.GetBIValue(41, false));
        Assert.Equal(5, BaseProfile.ResolveValue("duration41", 0));
    }

    /// <summary>
    /// A money bonus is refused if it would pass the cap: 1000 on top of the cap less 500 does not
    /// fit, while the cap less 1000 ends exactly on it and is allowed. A VIP bonus must raise the
    /// level, so 3 sells at level 2 but not at level 3. Experience sells even at VIP level 9.
    /// </summary>
    [Theory]
    [InlineData(BonusTypes.Money, 1000, 0, PlayerInfoManager.MoneyMaxValue - 500, false)]
    [InlineData(BonusTypes.Money, 1000, 0, PlayerInfoManager.MoneyMaxValue - 1000, true)]
    [InlineData(BonusTypes.VIP, 3, 2, 0, true)]
    [InlineData(BonusTypes.VIP, 3, 3, 0, false)]
    [InlineData(BonusTypes.EXP, 500, 9, 0, true)]
    public void BonusesAreForSaleOnlyWhileTheyCanAct(BonusTypes type, int value, int vip, int money, bool canBuy)
    {
        var bonus = Item<GameItemBonus>(
            51,
            ItemsTypes.Bonus,
            10,
            b =>
            {
                b.BonusType = type;
                b.BonusValue = value;
            }
        );
        StartShop();
        PlayerInfoManager.VipLevel = vip;
        PlayerInfoManager.Money = money;
        Assert.Equal(canBuy, bonus.CanBeBought);
    }

    [Fact]
    public void AClearedProfileLoadsEmptyRecordsAlthoughTheValuesStay()
    {
        GameItem a = Item<GameItem>(61, ItemsTypes.Clothes, 10);
        GameItem gem = Item<GameItem>(62, ItemsTypes.Clothes, 10, i => i.ShopVariables.gemPrice = true);
        StartShop();
        Shop.Give(a, false);
        Shop.Give(gem, false);
        ShopManager.ClearBI(false);
        ShopManager.LoadBI();
        Assert.False(ShopManager.BoughtAlredy(a));
        Assert.False(ShopManager.BoughtAlredy(gem));
        // The first stored value is still in the profile after clearing, so loading must not take
        // leftover values for owned items.
        Assert.True(BaseProfile.HasKey("BoughtItemsValues0"));
    }

    [Fact]
    public void DamagedRecordsLoadWithAWarningAndKeepTheRest()
    {
        // Two entries are bad: the second 3 repeats a key and 4 has a negative amount. Each logs a
        // warning and is dropped, while the first 3 keeps its amount of 1.
        BaseProfile.StoreArray(new[] { 3, 3, 4 }, "BoughtItemsKeys");
        BaseProfile.StoreArray(new[] { 1, 2, -5 }, "BoughtItemsValues");
        ShopManager.LoadBI();
        Assert.Equal(2, LoggedContaining("damaged bought record"));
        Assert.Equal(1, ShopManager.BoughtItemsCoins[3]);
        Assert.False(ShopManager.BoughtItemsCoins.ContainsKey(4));
    }
}
