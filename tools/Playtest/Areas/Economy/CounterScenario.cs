using System.Collections;
using Content.Catalogue;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Camera;
using Game.Economy;
using Game.Economy.Shop;
using Game.Player;
using Game.Vehicles;
using Game.Weapons;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// In the city: the hero walks up to the ammunition counter by the gun shop, steps up to it with F, browses the
/// row of guns with D (each slides out toward him as the camera looks at it), buys a revolver and a box of its
/// rounds, and leaves with Esc, the camera his own again.
/// </summary>
public sealed class CounterScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "counter";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(20);
        AmmoCounterDesk desk = SceneObject.FindComponent<AmmoCounterDesk>()!;
        Transform counter = desk.Transform;
        // A few steps out on the pavement, facing the counter.
        Vector3 start = desk.Spot.Position - counter.Right * 4.5f;
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(start, Quaternion.LookRotation(counter.Right));
        yield return d.Frames(30);
        d.Check(!desk.OpenButton.ActiveSelf, "out on the pavement the counter offers nothing");
        d.Press(Key.W);
        yield return d.WaitUntil(() => desk.OpenButton.ActiveSelf, 6f, "the counter's button as he walks up");
        d.Release(Key.W);
        yield return d.Frames(20);
        d.Shot("01-at-the-counter");
        CameraMode? own = CameraManager.Instance!.GetCurrentCameraMode();
        yield return d.Tap(Key.F);
        yield return d.Frames(5);
        d.Check(desk.IsOpen, "F steps up to the counter");
        d.Check(CameraManager.Instance.GetCurrentCameraMode() is ShopCameraMode, "the camera turns to the display");
        AmmoShop shop = desk.Shop;
        SceneObject first = shop.Weapons[0].WeaponObject!;
        // The display camera glides a share of the way each frame.
        yield return d.Frames(150);
        d.Check(first.Transform.LocalPosition.X < -0.9f, "the first gun slides out toward him");
        d.Shot("02-first-gun");
        yield return d.Tap(Key.D);
        yield return d.Frames(150);
        SceneObject second = shop.Weapons[1].WeaponObject!;
        d.Check(shop.currentWeapIndex == 1, "D shows the next gun");
        d.Check(
            second.Transform.LocalPosition.X < -0.9f && first.Transform.LocalPosition.X > -0.1f,
            "which slides out as the first goes back"
        );
        d.Shot("03-second-gun");
        int money = PlayerInfoManager.Money;
        yield return d.Click("CounterBuyWeapon");
        yield return d.Frames(5);
        var revolver = ItemsOf(desk, 1);
        d.Check(ShopManager.BoughtAlredy(revolver), "the revolver is bought");
        d.Check(PlayerInfoManager.Money < money, "for money");
        JointAmmoContainer rounds = AmmoManager.Instance!.GetContainer(desk.AmmoKinds[1])!;
        int reserve = rounds.AmmoCount;
        yield return d.Tap(Key.Enter);
        yield return d.Frames(5);
        d.Check(
            rounds.AmmoCount > reserve,
            "Enter buys a box of its rounds (" + reserve + " -> " + rounds.AmmoCount + ")"
        );
        d.Shot("04-bought");
        yield return d.Tap(Key.Escape);
        yield return d.Seconds(1.5f);
        d.Check(!desk.IsOpen, "Esc leaves the counter");
        d.Check(CameraManager.Instance.GetCurrentCameraMode() == own, "and gives the camera back");
        d.Check(second.Transform.LocalPosition.X > -0.1f, "the gun goes back into the row");
        d.Check(!Game.UI.DilogusPanelsSet.Instance!.IsOpen && !GameplayPaused(), "nothing else opened");
        d.Shot("05-left");
    }

    private static Game.Economy.Items.GameItem ItemsOf(AmmoCounterDesk desk, int i) =>
        Game.Economy.Items.ItemsManager.Instance!.GetItem(desk.WeaponIds[i])!;

    private static bool GameplayPaused() => Game.Core.GameplayUtils.OnPause();
}
