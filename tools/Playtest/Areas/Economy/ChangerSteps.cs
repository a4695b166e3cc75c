using System.Collections;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>The shared opening of the body changers' scenarios: a changer bought in the shop and switched on.</summary>
public static class ChangerSteps
{
    /// <summary>What the opening bought and whom it changed.</summary>
    public sealed class Bought
    {
        public GameItemPlayerChanger? Item;
        public Player? Hero;
    }

    /// <summary>A start with money and gems at a level, and today's bonus already taken.</summary>
    public static void Arrange(int level)
    {
        EconomyStart.FirstRunGrant(level);
        EconomyStart.BonusTakenToday();
    }

    /// <summary>Buys the changer of the title among the power-ups and switches it on with EQUIP.</summary>
    public static IEnumerator BuyAndSwitchOn(Driver d, string title, Bought bought)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(30);
        bought.Hero = PlayerManager.Instance!.DefaulPlayer!;
        yield return ShopClicks.Buy(d, "Power-ups", title);
        bought.Item = (GameItemPlayerChanger)ShopManager.Instance!.currentItem!.GameItem!;
        d.Check(ShopManager.BoughtAlredy(bought.Item), title + " is bought");
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
    }
}
