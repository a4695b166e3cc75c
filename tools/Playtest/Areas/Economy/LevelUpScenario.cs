/*
 * Takes the hero across one level threshold and checks what the level opens in the shop and in the
 * upgrades. Arrange stores a save just below the threshold, with one upgrade point and health at
 * 1. Play tries flight and the health raise while both are refused, earns the level in a fight,
 * then repeats the same steps and expects them to succeed. RaiseHealth and LeaveUpgrades serve
 * both rounds, and PlaceFoe supplies the opponent. The point counts run through the whole play, so
 * a step added or moved between them changes the later checks.
 */
using System.Collections;
using Content.Population;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.Economy.Items;
using Game.Economy.Shop;
using Game.Player;
using Game.Player.Controller;
using Game.Population.Npc;
using Game.Population.Status;
using Playtest.Scenarios;

namespace Playtest.Areas.Economy;

/// <summary>
/// At level 2, a little short of level 3: flight is locked and the next health raise refused for level. A gang
/// member felled by the hero's fists brings the level, with its effect and a point; then the raise goes through
/// and lifts his health, and flight is bought, slotted and flown.
/// </summary>
public sealed class LevelUpScenario : Scenario
{
    public override string Area => "economy";
    public override string Name => "level-up";
    public override string? StartScene => GameScene.SceneName;
    public override float TimeoutSeconds => 150f;

    /// <summary>
    /// The shop's item number of flight.
    /// </summary>
    private const int Flight = 501;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant(level: 2);
        EconomyStart.BonusTakenToday();
        // 60 short of level 3's threshold of 1210: one felled foe is enough.
        BaseProfile.StoreValue(1150, PlayerInfoManager.KeyOf(PlayerInfoType.Experience));
        // One point in hand makes the level the only obstacle to the first raise; with none, the
        // refusal could be put down to the missing point.
        BaseProfile.StoreValue(1, PlayerInfoManager.KeyOf(PlayerInfoType.UpgradePoints));
        BaseProfile.StoreValue(1, nameof(StatsList.Health));
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 5f, "the hero");
        yield return d.Frames(20);
        Player hero = PlayerManager.CurrentPlayer!;
        GameItem flight = CatalogueSteps.Item(Flight);

        yield return CatalogueSteps.Preview(d, flight);
        ShopLinks links = ShopManager.Instance!.Links;
        d.Check(
            links.PlayerInfoManagerPanelManager!.BlockedItemPanel!.ActiveSelf && !links.BuyPanel!.ActiveSelf,
            "flight is locked until level 3: the lock panel and no price"
        );
        d.Shot("01-flight-locked");
        // Only the click is made here; whether the raise went through is read afterwards from the
        // stat and the points.
        yield return RaiseHealth(d);
        d.Check(StatsManager.GetStat(StatsList.Health) == 1, "health at level 1 needs level 3 to rise");
        d.Check(PlayerInfoManager.UpgradePoints == 1, "the refused raise keeps the point");
        d.Shot("02-raise-refused");
        // The upgrades are left before the shop, as they were opened from a button inside it.
        yield return LeaveUpgrades(d);
        yield return CatalogueSteps.Close(d);

        HumanoidStatusNPC foe = PlaceFoe(hero, 2.5f);
        yield return d.Seconds(0.5f);
        // The button stays down until the foe's health is gone, so the number of blows does not
        // matter, and it is released at once so that the hero stops striking.
        d.Input.Press(MouseButton.Left);
        yield return d.WaitUntil(() => foe.Health.Current <= 0f, 15f, "the fists fell him");
        d.Input.Release(MouseButton.Left);
        yield return d.WaitUntil(() => PlayerInfoManager.Level == 3, 3f, "the kill brings level 3");
        SceneObject effect = SceneObject.Find("LevelUpEffect")!;
        d.Check(effect.ActiveSelf, "the level-up effect plays");
        // The unspent point from the save plus one for the level: 1 + 1 = 2.
        d.Check(PlayerInfoManager.UpgradePoints == 2, "the level brings a point");
        d.Check(
            PlayerInfoManager.Experience < LevelManager.Instance!.ExpForNextLevel,
            "the rest of the gain counts toward level 4"
        );
        yield return d.Seconds(0.4f);
        d.Shot("03-level-up");
        // Game time has to be back at full speed before the play goes on to the reward and the
        // shop.
        yield return d.WaitUntil(() => Time.TimeScale >= 1f, 8f, "the world runs on after the kill");
        yield return d.WaitUntil(() => !effect.ActiveSelf, 6f, "the effect over");
        yield return CatalogueSteps.TakeReward(d);

        // Read before the raise, since only a comparison shows that the stat reaches the hero
        // himself and not just the save.
        float before = hero.Health.Max;
        yield return d.Tap(Key.B);
        yield return d.WaitUntil(() => ShopManager.IsOpen, 5f, "B to open the shop");
        yield return RaiseHealth(d);
        d.Check(StatsManager.GetStat(StatsList.Health) == 2, "at level 3 health rises to level 2");
        // 2 - 1 = 1: the accepted raise takes a point, where the refused one left the count alone.
        d.Check(PlayerInfoManager.UpgradePoints == 1, "the raise costs a point");
        d.Check(hero.Health.Max > before, "his health grows, from " + before + " to " + hero.Health.Max);
        d.Shot("04-raised");
        yield return LeaveUpgrades(d);

        // The shop is still open from the raise, so the preview follows without closing it.
        yield return CatalogueSteps.Preview(d, flight);
        d.Check(
            !links.PlayerInfoManagerPanelManager!.BlockedItemPanel!.ActiveSelf && links.BuyButton!.ActiveSelf,
            "at level 3 flight is on sale"
        );
        yield return CatalogueSteps.Buy(d, flight);
        // Buying is not enough to fly: the power has to sit in a slot before its key is pressed in
        // the street.
        yield return CatalogueSteps.SlotPower(d, (GameItemAbility)flight, 1);
        yield return CatalogueSteps.Close(d);
        PlayerControllers c = hero.GetComponent<PlayerControllers>()!;
        yield return d.Tap(Key.G);
        yield return d.WaitUntil(() => c.IsSuperFlying, 3f, "G to fly");
        yield return d.Seconds(0.8f);
        d.Shot("05-flying");
    }

    /// <summary>
    /// Opens the upgrades and clicks the raise without judging the result, so it fits the refused
    /// and the accepted try alike. The 20 frames give the screen time to answer before the caller
    /// checks.
    /// </summary>
    private static IEnumerator RaiseHealth(Driver d)
    {
        yield return d.Click("UpgradesButton");
        yield return d.Frames(5);
        yield return d.Click("Raise Health");
        yield return d.Frames(20);
    }

    /// <summary>
    /// Waits for the refusal dialog to go before clicking the close button. After an accepted raise
    /// the wait ends as soon as the dialog is found inactive.
    /// </summary>
    private static IEnumerator LeaveUpgrades(Driver d)
    {
        var refusal = Game.Economy.Upgrades.UpgradeManager.Instance!.dialogPanel!;
        yield return d.WaitUntil(() => !refusal.ActiveSelf, 5f, "the refusal gone");
        yield return d.Click("CloseUpgrades");
        yield return d.Frames(5);
    }

    /// <summary>Arranged: a gang member stands still a few metres ahead of the hero, facing him, easy to fell.</summary>
    private static HumanoidStatusNPC PlaceFoe(Player hero, float metres)
    {
        // Flattened and normalised, so that a camera looking down neither sinks the foe into the
        // ground nor shortens the distance.
        Vector3 ahead = SceneCamera.Main!.Transform.Forward.Flat.Normalized;
        SceneObject man = PoolManager.Instance.GetFromPool(
            People.Body(People.Gangster),
            hero.Transform.Position + ahead * metres,
            Quaternion.LookRotation(-ahead)
        );
        // The simple controller keeps him in place, within reach of the fists.
        man.GetComponent<BaseNPC>()?.ChangeController(NPCControllerType.Simple);
        HumanoidStatusNPC status = man.GetComponentInChildren<HumanoidStatusNPC>()!;
        // Current and maximum health are both set to 30, which keeps the fight short enough for
        // the 15 second wait in Play.
        status.Health.Setup(30f, 30f);
        return status;
    }
}
