using System.Collections;
using Content.Scenes;
using Game.Core;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// The on-foot chain in the city, by keys: First Line opens Market Run, whose clock gains time at its second stop,
/// which opens Rooftop Laps (three laps, paid in gems); the repeatable courier job pays and waits again. After a
/// restart every finished quest is still done, the money is all there and the repeatable job still waits.
/// </summary>
public sealed class WireworkScenario : FreePlayScenario
{
    public override string Area => "quests";
    public override string Name => "wirework";
    public override int Runs => 2;

    private float lastLeft;
    private bool extended;

    // The clock is watched every frame: a jump up while it counts is time added by a step.
    public override void EveryFrame(Driver driver)
    {
        if (!QwestTimerManager.HasInstance || !QwestTimerManager.Instance.Counting)
        {
            lastLeft = 0f;
            return;
        }
        float left = QwestTimerManager.Instance.TimeLeft;
        if (lastLeft > 0f && left > lastLeft + 15f)
            extended = true;
        lastLeft = left;
    }

    protected override IEnumerator PlayInCity(Driver d)
    {
        if (d.Run == 2)
        {
            yield return AfterRestart(d);
            yield break;
        }
        int money = PlayerInfoManager.Money;
        int gems = PlayerInfoManager.Gems;

        Qwest first = QuestPlay.Find("FirstLine");
        Qwest market = QuestPlay.Find("MarketRun");
        d.Check(!QuestPlay.Waiting(market), "Market Run waits only once First Line is done");
        yield return QuestPlay.Start(d, first);
        d.Shot("01-started");
        yield return QuestPlay.Finish(d, first);
        d.Check(
            PlayerInfoManager.Money == money + 150,
            "First Line paid 150, " + money + " to " + PlayerInfoManager.Money
        );

        yield return QuestPlay.Start(d, market);
        d.Check(GameEventManager.Instance.CurrentTimeQwest == market, "Market Run's clock runs");
        yield return QuestPlay.Finish(d, market);
        d.Check(extended, "reaching the parcel added time to the clock");
        d.Check(!QwestTimerManager.Instance.Counting, "the clock stops when the quest is done");
        d.Check(GameEventManager.Instance.CurrentTimeQwest == null, "and no timed quest is left running");

        Qwest laps = QuestPlay.Find("RooftopLaps");
        yield return QuestPlay.Start(d, laps);
        yield return QuestPlay.Finish(d, laps, maxSteps: 10);
        d.Check(
            PlayerInfoManager.Gems == gems + 6,
            "Rooftop Laps paid 6 gems, " + gems + " to " + PlayerInfoManager.Gems
        );

        Qwest courier = QuestPlay.Find("Courier");
        int before = PlayerInfoManager.Money;
        yield return QuestPlay.Start(d, courier);
        yield return QuestPlay.Finish(d, courier);
        d.Check(PlayerInfoManager.Money == before + 120, "the courier job paid 120");
        d.Check(QuestPlay.Waiting(courier), "and, being repeatable, waits at its beacon again");
        d.Check(PlayerInfoManager.Money == money + 150 + 300 + 120, "the chain paid each quest once");
        QuestPlay.Remember("money", PlayerInfoManager.Money);
        yield return AfterRestart(d);
    }

    private static IEnumerator AfterRestart(Driver d)
    {
        foreach (string name in new[] { "FirstLine", "MarketRun", "RooftopLaps" })
        {
            d.Check(QuestPlay.Done(name), name + " is stored as done");
            d.Check(!QuestPlay.Waiting(QuestPlay.Find(name)), name + " no longer waits at a beacon");
        }
        d.Check(QuestPlay.Waiting(QuestPlay.Find("Courier")), "the repeatable job waits");
        d.Check(QuestPlay.Waiting(QuestPlay.Find("BorrowedWheels")), "the next chain's first quest waits");
        d.Check(GameEventManager.Instance.ActiveQwests.Count == 0, "no quest runs");
        d.Check(
            PlayerInfoManager.Money == QuestPlay.Recall("money"),
            "the money earned is all there, " + QuestPlay.Recall("money") + " and " + PlayerInfoManager.Money
        );
        yield return null;
    }
}
