using System.Collections;
using System.Collections.Generic;
using Content.Scenes;
using Engine.Input;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Player;
using Game.Player.Death;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// Two quests at once, by the pause's quest list: clicking a line makes the arrow follow that quest, cancelling the
/// other puts it back at its beacon. The hero falls to his death in mid-quest and comes back with the quest still
/// his; then the market run's clock runs out at 00:00, which fails it and frees the clock, and the courier job,
/// left waiting all along, still finishes and pays.
/// </summary>
public sealed class MarksAndFailureScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "marks-and-failure";

    private float lowest = float.MaxValue;

    // Arranged: a save in which the first quest is done, so the timed one waits.
    public override void Arrange(Driver driver)
    {
        BaseProfile.StoreValue(
            new Dictionary<string, bool> { ["FirstLine"] = true },
            nameof(QwestProfileList.QwestStatus)
        );
        base.Arrange(driver);
    }

    public override void EveryFrame(Driver driver)
    {
        if (QwestTimerManager.HasInstance && QwestTimerManager.Instance.Counting)
            lowest = System.MathF.Min(lowest, QwestTimerManager.Instance.TimeLeft);
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        GameEventManager bus = GameEventManager.Instance;
        Qwest courier = QuestPlay.Find("Courier");
        Qwest wheels = QuestPlay.Find("BorrowedWheels");
        yield return QuestPlay.Start(d, courier);
        yield return QuestPlay.Start(d, wheels);
        d.Check(bus.ActiveQwests.Count == 2, "both quests run");
        d.Check(bus.MarkedQwest == wheels, "the arrow follows the quest started last");

        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Click("PauseQuests");
        yield return d.Frames(5);
        d.Shot("01-quest-list");
        yield return d.Click("QuestLine1");
        yield return d.Frames(3);
        d.Check(bus.MarkedQwest == courier, "clicking the courier's line marks it");
        d.Check(bus.Arrow != null && bus.Arrow.Exists(), "the guide arrow is there");
        // Cancelled where it started: the beacon comes back under his feet and waits until he walks into it again.
        yield return CancelCarQuest(d);
        d.Check(
            !QuestPlay.Active(wheels) && QuestPlay.Waiting(wheels),
            "cancelling puts the car quest back at its beacon"
        );
        d.Check(QuestPlay.Active(courier) && bus.MarkedQwest == courier, "the courier job runs on, still followed");
        d.Check(!QuestPlay.Done("BorrowedWheels"), "a cancelled quest is not stored as done");
        yield return Resume(d);
        yield return d.Seconds(1.5f);
        d.Check(
            QuestPlay.Waiting(wheels) && !Game.Missions.Dialogs.DialogManager.Instance.IsPlaying,
            "standing in the beacon put back under him does not start the car quest again"
        );
        yield return QuestPlay.Start(d, wheels);
        d.Check(QuestPlay.Active(wheels), "walking out and back into it does");
        yield return CancelCarQuest(d);
        d.Check(QuestPlay.Waiting(wheels), "cancelled again");
        yield return Resume(d);

        // Death in mid-quest: a fall from a tower's height.
        // Away from the cancelled quest's beacon first, so that his landing does not start it again.
        Player hero = PlayerManager.CurrentPlayer!;
        PlayerDieManager deaths = PlayerDieManager.Instance!;
        Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            courier.StartPosition + global::Engine.Maths.Vector3.Up * 45f,
            global::Engine.Maths.Quaternion.Identity
        );
        yield return d.WaitUntil(() => hero.Dead, 8f, "a lethal fall");
        yield return d.WaitUntil(() => !hero.Dead && !deaths.DeadEventTriggered, 20f, "the return to life");
        yield return d.Seconds(1f);
        d.Check(QuestPlay.Active(courier), "after dying the courier job is still his");
        d.Check(courier.GetQwestTarget() != null, "and its drop-off is still marked");

        // The timed quest, left to run out.
        Qwest market = QuestPlay.Find("MarketRun");
        foreach (Qwest q in bus.ActiveQwests)
            d.Note("active: " + q.Name + ", hero at " + hero.Transform.Position + ", scale " + Time.TimeScale);
        yield return QuestPlay.Start(d, market);
        d.Check(bus.CurrentTimeQwest == market, "the market run's clock runs");
        d.Note(
            "market started, scale "
                + Time.TimeScale
                + ", dialog "
                + Game.Missions.Dialogs.DialogManager.Instance.IsPlaying
        );
        d.Shot("02-market");
        // He sets off and dawdles on the way, off the beacon.
        Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            market.StartPosition + new global::Engine.Maths.Vector3(-30f, 1f, 0f),
            global::Engine.Maths.Quaternion.Identity
        );
        // Near the end the game offers more time for an advert; the player says no to that and any other offer.
        bool offered = false;
        double until = d.Runtime.RealTime + 130.0;
        while (QuestPlay.Active(market) && d.Runtime.RealTime < until)
        {
            if (Time.TimeScale == 0f && ControlLocator.Find("DialogNo") != null)
            {
                d.Note("offer at " + QwestTimerManager.Instance.TimeLeft + " s left");
                if (QwestTimerManager.Instance.TimeLeft < 5f)
                {
                    offered = true;
                    d.Shot("02-more-time");
                }
                yield return d.Click("DialogNo");
            }
            yield return null;
        }
        d.Check(offered, "the clock's last seconds offered help");
        d.Check(
            !QuestPlay.Active(market),
            "the clock to run out (left "
                + QwestTimerManager.Instance.TimeLeft
                + ", counting "
                + QwestTimerManager.Instance.Counting
                + ", time scale "
                + Time.TimeScale
                + ")"
        );
        d.Shot("02-failed");
        d.Check(lowest >= 0f, "the clock stopped at 00:00, lowest " + lowest);
        d.Check(!QwestTimerManager.Instance.Counting && bus.CurrentTimeQwest == null, "the clock is freed");
        d.Check(
            QuestPlay.Waiting(market) && !QuestPlay.Done("MarketRun"),
            "the failed quest waits at its beacon again"
        );
        d.Check(QuestPlay.Active(courier), "the courier job outlasts the failed one");

        int money = PlayerInfoManager.Money;
        yield return QuestPlay.Finish(d, courier);
        d.Check(PlayerInfoManager.Money == money + 120, "the courier job pays after all that");
        d.Check(Time.TimeScale == 1f, "play goes on");
    }

    /// <summary>Cancels the car quest, the second line of the pause's quest list.</summary>
    private static IEnumerator CancelCarQuest(Driver d)
    {
        if (Time.TimeScale != 0f)
        {
            yield return d.Tap(Key.Escape);
            yield return d.Frames(3);
            yield return d.Click("PauseQuests");
            yield return d.Frames(5);
        }
        yield return d.Click("QuestCancel2");
        yield return d.Frames(3);
    }

    /// <summary>Backs out of the quest list and the pause.</summary>
    private static IEnumerator Resume(Driver d)
    {
        for (int i = 0; i < 3 && Time.TimeScale != 1f; i++)
        {
            yield return d.Tap(Key.Escape);
            yield return d.Frames(5);
        }
        d.Check(Time.TimeScale == 1f, "play goes on");
    }
}
