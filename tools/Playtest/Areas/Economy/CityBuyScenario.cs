using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.UI;
using Game.Economy;
using Game.Economy.Equipment;
using Game.Economy.Items;
using Game.Economy.PickUps;
using Game.Economy.Shop;
using Game.Player;
using Game.UI;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// A round of the economy in the city: the hero runs over dropped money and the HUD says how much, then buys a
/// jacket and a pistol by mouse, wears the one and draws the other.
/// </summary>
public sealed class CityBuyScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "city-buy";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    private const int Jacket = 301;
    private const int Pistol = 108;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        Player hero = PlayerManager.CurrentPlayer!;
        // As a passer-by knocked down there would leave it.
        Vector3 ahead = hero.Transform.Position + hero.Transform.Forward * 3f;
        PickUpManager.Instance.GenerateMoneyOnPoint(ahead);
        int money = PlayerInfoManager.Money;
        d.Shot("00-money-ahead");
        yield return d.Hold(Key.W, 1.5f);
        yield return d.WaitUntil(() => PlayerInfoManager.Money > money, 5f, "the money is picked up");
        int gained = PlayerInfoManager.Money - money;
        d.Check(gained >= 80 && gained <= 120, "a bundle pays 80 to 120 (" + gained + ")");
        bool said = false;
        foreach (UIText line in InGameLogManager.Instance.Shown)
            said |= line.Text.Contains(gained.ToString());
        foreach (UIText line in InGameLogManager.Instance.Waiting)
            said |= line.Text.Contains(gained.ToString());
        d.Check(said, "the HUD says how much");
        d.Shot("01-money-picked-up");

        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Category(d, "Outfits");
        // The category opens on its first tile, the jacket; a second tap would show the hero's own outfit.
        d.Check(ShopManager.Instance!.currentItem?.GameItem?.ID == Jacket, "the outfits open on the jacket");
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(10);
        var jacket = (GameItemClothes)ItemsManager.Instance!.GetItem(Jacket)!;
        d.Check(StuffManager.AlredyEquiped(jacket), "the jacket is bought and worn");
        d.Shot("02-jacket-on-the-mannequin");
        yield return ShopClicks.Category(d, "Weapons");
        yield return ShopClicks.Tile(d, "Wasp 9");
        yield return d.Frames(10);
        yield return d.Click("BuyButton");
        yield return d.Frames(5);
        yield return d.Click("WeaponSlot 2");
        yield return d.Frames(5);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(20);
        HelperCheck anchors = PlayerManager.Instance!.DefaultHelperCheck!;
        d.Check(anchors.SlotRenderers.BodyRenderer?.Mesh == jacket.SkinMesh, "the hero wears the jacket in the city");
        yield return d.Tap(Key.Tab);
        yield return d.Frames(10);
        yield return d.Click("Slot 2");
        yield return d.Frames(30);
        // Walking back toward the camera turns him to face it.
        yield return d.Hold(Key.S, 0.7f);
        yield return d.Frames(20);
        d.Shot("04-from-the-front");
        d.Check(hero.WeaponController!.CurrentWeapon?.AmmoType == Game.Weapons.AmmoTypes.mm9, "and draws the pistol");
        d.Check(ShopManager.GetBIValue(Pistol, false) == 1, "which he owns");
        d.Check(
            Game.Weapons.AmmoManager.Instance!.GetContainer(Game.Weapons.AmmoTypes.mm9)!.GetAmmoCount() > 0,
            "with rounds in his reserve"
        );
        d.Shot("03-dressed-and-armed");
    }
}
