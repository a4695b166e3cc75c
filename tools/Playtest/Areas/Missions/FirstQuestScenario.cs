/*
 * Plays the opening quest in two runs, told apart by the driver's run number. The first run finds
 * the quest on the event manager, steers the hero into its beacon, works through the tasks while
 * the quest stays active, takes the reward and ends in After. The second run goes straight to
 * After, so the same checks are applied to a finished quest that was loaded rather than just
 * played. That makes the second run depend on the progress the first one stored.
 */
using System.Collections;
using Content.Scenes;
using Engine.Input;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Economy;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Screens;
using Game.Player;
using Playtest.Areas.Quests;
using Playtest.Areas.Road;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The first quest of a new game, by keys alone: from where the hero starts he walks into the amber beacon ahead,
/// reads the dialog, follows the arrow to each place, is paid, and finds the quest done in the pause's quest list;
/// after a restart it is still done and its follow-up waits.
/// </summary>
public sealed class FirstQuestScenario : FreePlayScenario
{
    public override string Area => "missions";
    public override string Name => "first-quest";
    public override int Runs => 2;

    protected override IEnumerator PlayInCity(Driver d)
    {
        GameEventManager bus = GameEventManager.Instance;
        Player hero = PlayerManager.CurrentPlayer!;
        // Nothing in this branch completes a quest: the checks pass on stored progress alone, and
        // the yield break keeps the play-through below from starting on a finished quest.
        if (d.Run == 2)
        {
            yield return After(d, bus);
            yield break;
        }
        Qwest? first = Find(bus, "FirstLine");
        d.Check(first != null && Contains(bus.AvailableQwests, first), "the first quest waits at its beacon");
        d.Shot("01-beacon");
        // The balance and the clock are both read before the hero moves, so the walk to the beacon
        // counts towards the time and the pay is measured from the starting money.
        int money = PlayerInfoManager.Money;
        float t0 = (float)d.Runtime.RealTime;
        // Positions are passed as functions so that they are read afresh while he runs. Arrival is
        // judged by the quest turning active, not by distance.
        yield return Steering.RunTo(
            d,
            () => hero.Transform.Position,
            () => first!.StartPosition,
            () => Contains(bus.ActiveQwests, first!),
            20f
        );
        d.Shot("01b-at-beacon");
        d.Check(
            Contains(bus.ActiveQwests, first!),
            "walking into the beacon starts the quest (hero at "
                + hero.Transform.Position
                + ", beacon at "
                + first!.StartPosition
                + ")"
        );
        yield return d.Frames(20);
        d.Shot("02-dialog");
        yield return FirstLineScenario.ReadDialogs(d);
        yield return d.Seconds(0.5f);
        d.Check(SceneObject.Find("QuestArrow(Clone)")?.ActiveSelf == true, "the guide arrow points the way");
        d.Check(SceneObject.Find("ObjectivePlate")?.ActiveInHierarchy == true, "the objective is on screen");
        d.Shot("03-guide");
        while (Contains(bus.ActiveQwests, first!))
        {
            // Captured anew in each pass: a current task that differs from this one means the step
            // was done. The last step may leave no next task to compare, so the quest leaving the
            // active list counts as well.
            BaseTask? task = first!.GetCurrentTask();
            yield return Steering.RunTo(
                d,
                () => hero.Transform.Position,
                () => first.GetQwestTarget()?.Position,
                () => first.GetCurrentTask() != task || !Contains(bus.ActiveQwests, first),
                30f
            );
            d.Check(
                first.GetCurrentTask() != task || !Contains(bus.ActiveQwests, first),
                "reaching " + task?.TaskText + " (hero at " + hero.Transform.Position + ")"
            );
            yield return d.Frames(10);
            d.Shot("04-step");
            // Leave before ReadDialogs, so that the reward panel is still up for the Enter below,
            // which checks that the key closes it.
            if (QwestCompletePanel.Instance.IsShown)
                break;
            yield return FirstLineScenario.ReadDialogs(d);
        }
        float took = (float)d.Runtime.RealTime - t0;
        d.Check(took < 60f, "a player finishes it in under a minute, " + took + " s");
        yield return d.Frames(20);
        d.Shot("05-reward");
        if (QwestCompletePanel.Instance.IsShown)
        {
            yield return d.Tap(Key.Enter);
            yield return d.WaitUntil(() => !QwestCompletePanel.Instance.IsShown, 3f, "Enter taking the reward");
        }
        yield return FirstLineScenario.ReadDialogs(d);
        // A lower bound, so other income on the way does no harm: starting from 500, 650 passes
        // and 649 fails.
        d.Check(PlayerInfoManager.Money >= money + 150, "the quest paid, " + money + " to " + PlayerInfoManager.Money);
        yield return After(d, bus);
    }

    /// <summary>
    /// Shared ending of both runs. It expects play with no panel open, since its first Escape has
    /// to bring up the pause, and it leaves play running again.
    /// </summary>
    private static IEnumerator After(Driver d, GameEventManager bus)
    {
        d.Check(QwestProfile.QwestStatus.ContainsKey("FirstLine"), "the first quest is stored as done");
        d.Check(!Contains(bus.AvailableQwests, Find(bus, "FirstLine")!), "and no longer waits at a beacon");
        d.Check(Contains(bus.AvailableQwests, Find(bus, "MarketRun")!), "its follow-up waits on the map");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Click("PauseQuests");
        yield return d.Frames(5);
        d.Shot("06-quest-list-" + d.Run);
        string listed = SceneObject.Find("FinishedQuests")!.GetComponent<global::Engine.UI.UIText>()!.Text;
        d.Check(listed.Contains("First Line"), "the quest list shows it finished: '" + listed + "'");
        // The first Escape goes from the quest list back to the pause, the second from the pause
        // to play.
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
        yield return d.Tap(Key.Escape);
        yield return d.Frames(3);
    }

    /// <summary>
    /// Searches all quests, not just the waiting ones, so a finished quest is still found. The name
    /// must match exactly, and null comes back when none does.
    /// </summary>
    private static Qwest? Find(GameEventManager bus, string name)
    {
        foreach (Qwest q in bus.AllQwests)
            if (q.Name == name)
                return q;
        return null;
    }

    private static bool Contains(System.Collections.Generic.IReadOnlyList<Qwest> list, Qwest q)
    {
        foreach (Qwest x in list)
            if (x == q)
                return true;
        return false;
    }
}
