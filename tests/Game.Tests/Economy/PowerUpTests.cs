/*
 * Checks the life of a power-up: giving it, running it down, pausing, cooling down and switching
 * it off. Two clocks are involved. Steps advances the game time that uses up the duration, while
 * the wall clock used for the cooldown is replaced by _now and moves only when a test changes it.
 * Running power-ups are listed in the static StuffManager.ActivePowerUps.
 */
using System;
using Engine.Scenes;
using Game.Core;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.Shop;
using Xunit;

namespace Game.Tests.Economy;

public sealed class PowerUpTests : ShopFixture
{
    private DateTime _now = new(2026, 12, 28, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The delegate reads the field on each call, so assigning _now is enough to move the clock.
    /// </summary>
    public PowerUpTests() => Clock.Use(() => _now);

    public override void Dispose()
    {
        // The clock and the list are static and would carry over into the next test if they were
        // not reset.
        Clock.Use(null);
        StuffManager.ActivePowerUps.Clear();
        base.Dispose();
    }

    private void Steps(float seconds)
    {
        // Rounded and not cut, because a float quotient just under a whole number would lose a
        // frame.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.02f); i++)
            Rt.Frame(0.02f);
    }

    /// <summary>
    /// Two gifts of 12 seconds make 24. After 6.1 seconds two steps of three have passed, leaving
    /// 18, and the 9 seconds with the shop open cost nothing. 19 seconds use up the rest, after
    /// which the cooldown of 600 blocks it until the wall clock has moved 601 seconds; UpdateItem
    /// then restores the full 24.
    /// </summary>
    [Fact]
    public void ItRunsItsTimeInThreeSecondStepsPausesInTheShopThenCoolsDownOnTheWallClock()
    {
        var boost = Item<GameItemPowerUp>(
            901,
            ItemsTypes.PowerUp,
            60,
            p =>
            {
                p.Duration = 12;
                p.Cooldawn = 600;
                p.ShopVariables.MaxAmount = 0;
            }
        );
        StartShop();
        Shop.Give(boost, false);
        Shop.Give(boost, false);
        Assert.Equal(24, boost.RemainingDuration);
        Assert.True(boost.CanBeEquiped);
        boost.Activate();
        Assert.Contains(boost, StuffManager.ActivePowerUps);
        Steps(6.1f);
        Assert.Equal(18, boost.RemainingDuration);
        Assert.Equal(18, BaseProfile.ResolveValue("duration901", 0));
        Shop.Enable();
        Steps(9f);
        Assert.Equal(18, boost.RemainingDuration);
        Shop.Disable();
        Steps(19f);
        Assert.False(boost.isActive);
        Assert.Empty(StuffManager.ActivePowerUps);
        Assert.False(boost.CanBeEquiped);
        _now = _now.AddSeconds(601);
        Assert.True(boost.CanBeEquiped);
        boost.UpdateItem();
        Assert.Equal(24, boost.RemainingDuration);
    }

    /// <summary>
    /// Starting the second changer stops the first, while the ordinary boost keeps running and
    /// stays ahead of it in the list.
    /// </summary>
    [Fact]
    public void OnlyOneBodyChangerRunsAtATime()
    {
        var first = Item<GameItemPlayerChanger>(911, ItemsTypes.PowerUp, 100);
        var second = Item<GameItemPlayerChanger>(912, ItemsTypes.PowerUp, 100);
        var boost = Item<GameItemPowerUp>(913, ItemsTypes.PowerUp, 60);
        StartShop();
        foreach (GameItemPowerUp p in new GameItemPowerUp[] { first, second, boost })
            Shop.Give(p, false);
        first.Activate();
        boost.Activate();
        second.Activate();
        Assert.False(first.isActive);
        Assert.Equal(new GameItemPowerUp[] { boost, second }, StuffManager.ActivePowerUps);
    }

    [Fact]
    public void SwitchedOffEarlyItKeepsItsTimeAndCanRunAgain()
    {
        var boost = Item<GameItemPowerUp>(902, ItemsTypes.PowerUp, 60, p => p.Duration = 30);
        StartShop();
        Shop.Give(boost, false);
        boost.Activate();
        Steps(3.1f);
        boost.Deactivate();
        Assert.Equal(27, boost.RemainingDuration);
        Assert.True(boost.CanBeEquiped);
        // The replaced clock stands still, so Now is the same moment that was stored when the
        // boost was switched off.
        Assert.Equal(TimeManager.Now, BaseProfile.ResolveValue("cdStart902", 0L));
    }
}
