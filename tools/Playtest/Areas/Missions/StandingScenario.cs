/*
 * Checks what the HUD, the pause and the full map show against a standing stored beforehand.
 * Arrange puts one upgrade point and a VIP level in the profile, and Play then works through the
 * chip, the police's stars and the way-mark in turn. Each part closes what it opened, since the
 * next key or click is meant for the bare HUD. The way-mark is judged by OnAStreetPoint against
 * the traffic system's own points.
 */
using System;
using System.Collections;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Economy;
using Game.Player;
using Game.Population;
using Game.Population.Factions;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The hero's standing on the HUD: the VIP badge on his level, an upgrade chip while points wait to be spent (it
/// opens the upgrades, and goes once they are spent), the police's stars on the pause, and a way-mark on the streets.
/// </summary>
public sealed class StandingScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "standing";
    public override string? StartScene => Content.Scenes.GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant(4);
        EconomyStart.BonusTakenToday();
        BaseProfile.SkipTraining = true;
        // Exactly one point, so a single raise brings the count to 0 and the chip has to go; with
        // two it would still have one waiting.
        BaseProfile.StoreValue(1, PlayerInfoManager.KeyOf(PlayerInfoType.UpgradePoints));
        BaseProfile.StoreValue(2, PlayerInfoManager.KeyOf(PlayerInfoType.VipLvL));
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.WaitUntil(() => PlayerManager.CurrentPlayer != null, 10f, "the hero");
        yield return d.Frames(20);
        // Held on to because the same chip is looked at again once the point is spent.
        SceneObject chip = SceneObject.Find("UpgradeChip")!;
        d.Check(chip.ActiveInHierarchy, "the upgrade chip shows while a point waits");
        SceneObject? vip = SceneObject.Find("Vip");
        d.Check(
            vip != null && vip.ActiveInHierarchy && vip.GetComponent<UIImage>()!.Sprite != null,
            "the VIP badge wears its level's icon"
        );
        d.Shot("01-chip");

        // Alt goes down two frames before the click and is let go only after it, so the click on
        // the HUD falls while the key is held.
        d.Press(Key.LeftAlt);
        yield return d.Frames(2);
        yield return d.Click("UpgradeChip");
        d.Release(Key.LeftAlt);
        yield return d.Frames(5);
        d.Check(SceneObject.Find("Upgrades")?.ActiveInHierarchy == true, "the chip opened the upgrades");
        yield return d.Click("Raise Health");
        yield return d.Frames(5);
        d.Check(PlayerInfoManager.UpgradePoints == 0, "the point is spent");
        d.Check(!chip.ActiveSelf, "the chip went with the last point");
        // The upgrades and the shop around them are closed one after the other, so that the later
        // Esc brings up the pause.
        yield return d.Click("CloseUpgrades");
        yield return d.Frames(3);
        yield return d.Click("CloseShop");
        yield return d.Frames(5);

        // Arranged: a spree the police took badly, three and a half stars' worth.
        FactionsManager.Instance.ChangePlayerRelations(
            Faction.Police,
            -7f - FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)
        );
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        // The change above adds the gap to -7, so the police's standing lands there from any
        // start: from 2 it adds -9. That makes 3.5 stars at two points each. Whole holds the full
        // stars, 3, while Partial holds the entire 3.5 and not just the leftover half.
        UISlider whole = SceneObject.Find("Whole")!.GetComponent<UISlider>()!;
        UISlider partial = SceneObject.Find("Partial")!.GetComponent<UISlider>()!;
        d.Check(
            whole.Value == 3f && partial.Value == 3.5f,
            "the pause shows three stars and a half (" + whole.Value + ", " + partial.Value + ")"
        );
        d.Shot("02-wanted");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);

        // A click on the full map sets the way-mark on the nearest street or pavement point.
        yield return d.Tap(Key.M);
        yield return d.Frames(3);
        yield return d.Click("FullMapView");
        yield return d.Frames(2);
        // Fetched after the click, then checked both for being shown and for where it stands; a
        // mark placed off the streets fails as surely as a missing one.
        SceneObject mark = Game.UI.Map.MiniMap.Instance!.UserMark!;
        d.Check(mark.ActiveSelf && OnAStreetPoint(mark.Transform.Position), "the way-mark keeps to the streets");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
    }

    /// <summary>
    /// Looks through road points, then pavement points, and stops at the first match; with no
    /// match, or empty lists, the answer is false. X and Z must each lie within 0.01, so a mark at
    /// X 10.005 matches a point at 10 and one at 10.02 doesn't. Height is left out of the
    /// comparison.
    /// </summary>
    private static bool OnAStreetPoint(global::Engine.Maths.Vector3 at)
    {
        Game.Traffic.TrafficManager traffic = Game.Traffic.TrafficManager.Instance;
        foreach (var list in new[] { traffic.RoadPoints, traffic.SidewalkPoints })
        foreach (Game.Traffic.RoadPoint p in list)
            if (MathF.Abs(p.Point.X - at.X) < 0.01f && MathF.Abs(p.Point.Z - at.Z) < 0.01f)
                return true;
        return false;
    }
}
