using System.Collections;
using System.Collections.Generic;
using System.Linq;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Dialogs;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The timed quest: with the first quest stored as done, its follow-up waits; running into it starts the clock,
/// and cancelling it from the pause's quest list stops the clock and puts its beacon
/// back on the map.
/// </summary>
public sealed class MarketRunScenario : Scenario
{
    public override string Area => "quests";
    public override string Name => "market-run";
    public override string? StartScene => Content.Screens.ScreensLab.MissionsLab;

    // Arranged: a save in which the first quest is done.
    public override void Arrange(Driver driver)
    {
        BaseProfile.StoreValue(
            new Dictionary<string, bool> { ["FirstLine"] = true },
            nameof(QwestProfileList.QwestStatus)
        );
        BaseProfile.SkipTraining = true;
        // And a point to spend, so the counters' row carries its upgrade chip beside the clock.
        BaseProfile.StoreValue(1, Game.Economy.PlayerInfoManager.KeyOf(Game.Economy.PlayerInfoType.UpgradePoints));
    }

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        GameEventManager bus = GameEventManager.Instance;
        yield return d.Seconds(1.5f);
        Qwest? market = null;
        foreach (Qwest q in bus.AvailableQwests)
            if (q.Name == "MarketRun")
                market = q;
        d.Check(market != null, "the follow-up of a done quest waits after a restart");
        yield return FirstLineScenario.RunInto(d, hero, market!.StartPosition, () => bus.ActiveQwests.Contains(market));
        d.Check(bus.CurrentTimeQwest == market, "its clock runs");
        yield return FirstLineScenario.ReadDialogs(d);
        float before = QwestTimerManager.Instance.TimeLeft;
        // He runs on, away from the beacon, which comes back when the quest is cancelled.
        yield return d.Hold(Key.W, 2.5f);
        d.Check(QwestTimerManager.Instance.TimeLeft < before, "the clock counts down");
        d.Shot("01-timed");
        SceneObject chip = SceneObject.Find("UpgradeChip")!;
        d.Check(chip.ActiveInHierarchy, "a point to spend shows the upgrade chip");
        Screens.Overlap.Apart(
            d,
            "the clock",
            UIRect.Of(SceneObject.Find("QuestTimer")!),
            "the upgrade chip",
            UIRect.Of(chip)
        );

        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Click("PauseQuests");
        yield return d.Frames(3);
        yield return d.Click("QuestCancel1");
        yield return d.Frames(3);
        d.Check(!bus.ActiveQwests.Contains(market), "cancelling failed the quest");
        d.Check(!QwestTimerManager.Instance.Counting, "and stopped its clock");
        d.Check(bus.AvailableQwests.Contains(market), "its beacon is back on the map");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        d.Check(Time.TimeScale == 1f, "play goes on");
    }
}
