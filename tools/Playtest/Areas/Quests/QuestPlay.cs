using System.Collections;
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Screens;
using Game.Player;
using Playtest.Areas.Missions;
using Playtest.Scenarios;

namespace Playtest.Areas.Quests;

/// <summary>
/// Plays a quest the way a player does: runs into its beacon, reads the dialog, goes to each place the arrow points
/// at, and closes the reward panel with Enter. Steps with no place (counters, the ferry) move on by themselves.
/// </summary>
public static class QuestPlay
{
    public static Qwest Find(string name)
    {
        foreach (Qwest q in GameEventManager.Instance.AllQwests)
            if (q.Name == name)
                return q;
        throw new ScenarioFailure("no quest named " + name + " in the list");
    }

    public static bool Has(System.Collections.Generic.IReadOnlyList<Qwest> list, Qwest q)
    {
        foreach (Qwest x in list)
            if (x == q)
                return true;
        return false;
    }

    public static bool Active(Qwest q) => Has(GameEventManager.Instance.ActiveQwests, q);

    public static bool Waiting(Qwest q) => Has(GameEventManager.Instance.AvailableQwests, q);

    /// <summary>Runs into the quest's beacon and reads its opening dialog.</summary>
    public static IEnumerator Start(Driver d, Qwest quest)
    {
        d.Check(Waiting(quest), quest.Name + " waits at its beacon");
        d.Note(
            "starting "
                + quest.Name
                + " at "
                + quest.StartPosition
                + ", dialog "
                + Game.Missions.Dialogs.DialogManager.Instance.IsPlaying
                + ", reward panel "
                + QwestCompletePanel.Instance.IsShown
                + ", active "
                + GameEventManager.Instance.ActiveQwests.Count
        );
        yield return Approach(d, quest.StartPosition, () => Active(quest), "the beacon of " + quest.Name);
        yield return d.Frames(20);
        d.Shot("start-" + quest.Name);
        yield return FirstLineScenario.ReadDialogs(d);
    }

    /// <summary>
    /// Puts the hero a few metres from a place and runs him into it by the view and W; when something stands in the
    /// way he tries again from another side.
    /// </summary>
    public static IEnumerator Approach(
        Driver d,
        Vector3 place,
        System.Func<bool> reached,
        string what,
        float metres = 7f
    )
    {
        Player hero = PlayerManager.CurrentPlayer!;
        for (int attempt = 0; attempt < 4 && !reached(); attempt++)
        {
            Vector3 view = SceneCamera.Main!.Transform.Forward.Flat.Normalized;
            Vector3 from = Quaternion.Euler(0f, 90f * attempt, 0f) * -view;
            Game.Vehicles.PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(
                place + from * metres + Vector3.Up,
                Quaternion.LookRotation(-from)
            );
            yield return d.Seconds(0.6f);
            yield return Steering.RunTo(d, () => hero.Transform.Position, () => place, reached, 8f);
        }
        d.Check(reached(), "running into " + what + " (the hero stopped at " + hero.Transform.Position + ")");
    }

    /// <summary>Goes to the current task's place, however many steps remain, until the quest is resolved.</summary>
    public static IEnumerator Finish(Driver d, Qwest quest, int maxSteps = 12)
    {
        for (int step = 0; step < maxSteps && Active(quest); step++)
        {
            BaseTask? task = quest.GetCurrentTask();
            var target = quest.GetQwestTarget();
            if (target == null)
            {
                yield return d.WaitUntil(
                    () => !Active(quest) || quest.GetCurrentTask() != task || quest.GetQwestTarget() != null,
                    5f,
                    "the step '" + task?.TaskText + "' to move on or show its place"
                );
                continue;
            }
            Vector3 place = target.Position;
            yield return Approach(
                d,
                place,
                () => !Active(quest) || quest.GetCurrentTask() != task,
                "'" + task?.TaskText + "' at " + place
            );
            yield return d.Frames(20);
            if (!Active(quest))
                d.Shot("done-" + quest.Name);
            yield return FirstLineScenario.ReadDialogs(d);
        }
        d.Check(!Active(quest), quest.Name + " is resolved");
        yield return CloseReward(d);
    }

    /// <summary>Closes the reward panel by Enter, if it shows, and reads the closing dialog.</summary>
    public static IEnumerator CloseReward(Driver d)
    {
        yield return d.Frames(10);
        if (QwestCompletePanel.Instance.IsShown)
        {
            d.Shot("reward-" + d.Runtime.FrameCount);
            yield return d.Tap(Key.Enter);
            yield return d.Frames(3);
        }
        yield return FirstLineScenario.ReadDialogs(d);
        if (QwestCompletePanel.Instance.IsShown)
            yield return d.Tap(Key.Enter);
    }

    public static Game.Missions.Achievements.Achievement Achievement(string name)
    {
        foreach (Game.Missions.Achievements.Achievement a in GameEventManager.Instance.AllAchievements)
            if (a.achievementName == name)
                return a;
        throw new ScenarioFailure("no achievement named " + name);
    }

    /// <summary>Whether an achievement still listens to the game's events.</summary>
    public static bool Counting(Game.Missions.Achievements.Achievement a)
    {
        foreach (Game.Missions.Achievements.Achievement x in GameEventManager.Instance.ActiveAchievements)
            if (x == a)
                return true;
        return false;
    }

    public static bool Done(string name) => QwestProfile.QwestStatus.ContainsKey(name);

    /// <summary>Notes a figure beside the save, for the next run of the game to compare with.</summary>
    public static void Remember(string what, int value) =>
        System.IO.File.WriteAllText(NotePath(what), value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static int Recall(string what) =>
        System.IO.File.Exists(NotePath(what))
            ? int.Parse(System.IO.File.ReadAllText(NotePath(what)), System.Globalization.CultureInfo.InvariantCulture)
            : int.MinValue;

    private static string NotePath(string what) =>
        System.IO.Path.Combine(global::Engine.Scenes.Application.DataPath, "scenario-" + what + ".txt");

    public static Vector3 Hero => PlayerManager.CurrentPlayer!.Transform.Position;
}
