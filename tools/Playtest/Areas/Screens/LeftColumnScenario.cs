using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Game.Economy.Equipment;
using Game.Economy.PowerUps;
using Game.Missions;
using Playtest.Areas.Economy;
using Playtest.Scenarios;

namespace Playtest.Areas.Screens;

/// <summary>
/// A power-up switched on in the shop runs on the HUD while a quest is followed: the quest's objective and the
/// power-up's row share the top left, the row under the objective, neither covering the other; with no quest
/// followed the row moves up under the hero's bars.
/// </summary>
public sealed class LeftColumnScenario : Scenario
{
    public override string Area => "screens";
    public override string Name => "left-column";
    public override string? StartScene => GameScene.SceneName;

    public override void Arrange(Driver d)
    {
        EconomyStart.FirstRunGrant();
        EconomyStart.BonusTakenToday();
        Game.Core.BaseProfile.SkipTraining = true;
    }

    public override IEnumerator Play(Driver d)
    {
        yield return d.Frames(30);
        yield return d.Tap(Key.B);
        yield return d.Frames(10);
        yield return ShopClicks.Buy(d, "Power-ups", "Adrenaline Shot");
        yield return d.Click("EquipButton");
        yield return d.Frames(5);
        yield return d.Tap(Key.Escape);
        d.Check(StuffManager.ActivePowerUps.Count == 1, "the shot runs");
        PowerUpTimeStatusPanel row = SceneObject.FindComponent<PowerUpTimeStatusPanel>()!;
        UIImage plate = row.image!;
        yield return d.WaitUntil(() => plate.Enabled, 5f, "the power-up's row on the HUD");
        yield return d.Frames(2);
        UIRect rowRect = UIRect.Of(row.SceneObject);
        float alone = rowRect.ScreenRect.Y;

        // Arranged: a quest taken up, as at its beacon.
        GameEventManager quests = GameEventManager.Instance;
        quests.StartQwest(quests.AvailableQwests[0]);
        // Its opening talk covers the play layer: Esc skips it.
        yield return d.Seconds(1f);
        yield return d.Tap(Key.Escape);
        SceneObject objective = SceneObject.FindComponent<Content.Screens.ObjectiveView>(true)!.Body!;
        yield return d.WaitUntil(() => objective.ActiveInHierarchy, 5f, "the followed quest's objective");
        yield return d.Frames(2);
        UIRect objectiveRect = UIRect.Of(objective);
        Overlap.Apart(d, "the objective", objectiveRect, "the power-up's row", rowRect);
        d.Check(rowRect.ScreenRect.Y < objectiveRect.ScreenRect.Y, "the row sits under the objective");
        d.Check(rowRect.ScreenRect.Y < alone, "and moved down for it");
        d.Shot("objective-and-power-up");
    }
}
