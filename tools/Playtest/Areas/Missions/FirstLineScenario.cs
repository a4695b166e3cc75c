using System.Collections;
using System.Linq;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Dialogs;
using Game.Missions.Screens;
using Game.Player;
using Playtest.Scenarios;

namespace Playtest.Areas.Missions;

/// <summary>
/// The first quest by keys: the hero runs into its beacon, reads the opening dialog, runs to each point (placed near
/// it first), and the quest completes, is stored and opens its follow-up. The closing words wait under the reward
/// with the clock stopped, Esc there leaves them be, and Esc over them ends them.
/// </summary>
public sealed class FirstLineScenario : Scenario
{
    public override string Area => "quests";
    public override string Name => "first-line";
    public override string? StartScene => Content.Screens.ScreensLab.MissionsLab;

    // Arranged: a player who has done with the tutorial's hints.
    public override void Arrange(Driver driver) => Game.Core.BaseProfile.SkipTraining = true;

    public override IEnumerator Play(Driver d)
    {
        Player hero = PlayerManager.CurrentPlayer!;
        GameEventManager bus = GameEventManager.Instance;
        yield return d.Seconds(1.5f);
        d.Check(bus.AvailableQwests.Count >= 2, "the root quests wait on the map (" + bus.AvailableQwests.Count + ")");
        d.Shot("01-beacon");

        Qwest first = bus.AvailableQwests.First(q => q.Name == "FirstLine");
        yield return RunInto(d, hero, first.StartPosition, () => bus.ActiveQwests.Count == 1);
        Qwest quest = bus.ActiveQwests[0];
        d.Check(quest.Name == "FirstLine", "it is First Line");
        yield return d.Frames(20);
        d.Shot("02-dialog");
        yield return ReadDialogs(d);

        yield return RunTo(d, hero, quest, new Vector3(6f, 0.15f, 200f));
        d.Shot("03-first-point");
        yield return ReadDialogs(d);
        yield return RunTo(d, hero, quest, new Vector3(-30f, 0.15f, 215.5f));
        yield return d.WaitUntil(() => !bus.ActiveQwests.Contains(quest), 6f, "the last point finishes the quest");
        yield return d.Frames(10);
        d.Shot("04-complete");
        var card = SceneObject.Find("DialogCard")!.GetComponent<global::Engine.UI.UIGroup>()!;
        d.Check(
            QwestCompletePanel.Instance.IsShown && DialogManager.Instance.IsPlaying && card.Alpha == 0f,
            "the closing words wait out of sight under the reward"
        );
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);
        d.Check(
            QwestCompletePanel.Instance.IsShown && DialogManager.Instance.IsPlaying && Time.TimeScale == 0f,
            "Esc under the reward neither ends the hidden words nor starts the clock (time " + Time.TimeScale + ")"
        );
        yield return d.Tap(Key.Enter);
        yield return d.WaitUntil(() => card.Alpha == 1f, 3f, "the closing words to show once the reward has gone");
        d.Check(Time.TimeScale == 0f, "the closing words hold the clock (time " + Time.TimeScale + ")");
        yield return d.Tap(Key.Escape);
        yield return d.Frames(5);
        d.Shot("05-words-ended");
        d.Check(!DialogManager.Instance.IsPlaying, "Esc ends the closing words");
        d.Check(QwestProfile.QwestStatus.ContainsKey("FirstLine"), "the quest is stored as done");
        d.Check(bus.AvailableQwests.Any(q => q.Name == "MarketRun"), "its follow-up waits on the map");
        d.Check(Time.TimeScale == 1f, "play goes on");
    }

    public static IEnumerator ReadDialogs(Driver d)
    {
        for (int i = 0; i < 80 && DialogManager.Instance.IsPlaying; i++)
        {
            yield return d.Tap(Key.Enter);
            yield return d.Frames(2);
        }
        d.Check(
            !DialogManager.Instance.IsPlaying,
            "Enter reads through the dialog (at line "
                + DialogManager.Instance.ReplicaIndex
                + ": '"
                + DialogManager.Instance.DialogText?.Text
                + "')"
        );
    }

    // Arranged: the hero stands a few metres short of the point along the camera's view; he runs the rest by W.
    // The camera settles behind him first, and a run that misses is tried again from the new view.
    public static IEnumerator RunTo(Driver d, Player hero, Qwest quest, Vector3 point)
    {
        BaseTask task = quest.GetCurrentTask()!;
        for (int attempt = 0; attempt < 3 && Pending(quest, task); attempt++)
        {
            Place(hero, point);
            yield return d.Seconds(0.6f);
            Place(hero, point);
            yield return d.Frames(3);
            d.Press(Key.W);
            double until = d.Runtime.RealTime + 6.0;
            while (Pending(quest, task) && d.Runtime.RealTime < until)
                yield return null;
            d.Release(Key.W);
        }
        d.Check(
            !Pending(quest, task),
            "reaching "
                + task.TaskText
                + " (the hero stopped at "
                + hero.Transform.Position
                + ", the point is at "
                + task.TaskTarget()?.Position
                + ")"
        );
    }

    /// <summary>Runs the hero into a beacon, placed a few metres short of it along the view.</summary>
    public static IEnumerator RunInto(Driver d, Player hero, Vector3 beacon, System.Func<bool> started)
    {
        for (int attempt = 0; attempt < 3 && !started(); attempt++)
        {
            Place(hero, beacon);
            yield return d.Seconds(0.6f);
            Place(hero, beacon);
            yield return d.Frames(3);
            d.Press(Key.W);
            double until = d.Runtime.RealTime + 6.0;
            while (!started() && d.Runtime.RealTime < until)
                yield return null;
            d.Release(Key.W);
        }
        d.Check(started(), "running into the beacon starts the quest");
    }

    private static bool Pending(Qwest quest, BaseTask task) =>
        quest.GetCurrentTask() == task && GameEventManager.Instance.ActiveQwests.Contains(quest);

    private static void Place(Player hero, Vector3 point)
    {
        Vector3 view = SceneCamera.Main!.Transform.Forward.Flat.Normalized;
        Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
            point - view * 6f + Vector3.Up,
            Quaternion.LookRotation(view)
        );
    }
}
