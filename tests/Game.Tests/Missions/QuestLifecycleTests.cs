/*
 * Follows quests through their life on the bus: offered, started, finished, failed, repeated and
 * restored after a restart. Quest builds them, mostly from StepTask, which moves on when a test
 * calls Done, so progress needs no game world. StartBus reads the quests back from text, so each
 * test fetches the live ones from AvailableQwests before starting them. The last test adds physics
 * and steps frames, because it depends on trigger contacts.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.Storage;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Player.Sensors;
using Xunit;

namespace Game.Tests.Missions;

public sealed class QuestLifecycleTests : IDisposable
{
    private readonly MissionScene _scene = new();

    /// <summary>
    /// The list of started steps is static and would carry over between tests.
    /// </summary>
    public QuestLifecycleTests() => StepTask.Started.Clear();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Without tasks the quest gets a single StepTask, so one Done finishes it.
    /// </summary>
    private static Qwest Quest(string name, params BaseTask[] tasks) =>
        new(tasks.Length > 0 ? tasks : new BaseTask[] { new StepTask { Label = name } })
        {
            Name = name,
            QwestTitle = name,
        };

    /// <summary>
    /// Holds just while the current task is a StepTask; another kind makes the cast throw.
    /// </summary>
    private static StepTask Step(Qwest q) => (StepTask)q.GetCurrentTask()!;

    /// <summary>
    /// Names are compared because the live quests are copies, not the objects built in the test.
    /// </summary>
    private static List<string> Names(IReadOnlyList<Qwest> quests)
    {
        var names = new List<string>();
        foreach (Qwest q in quests)
            names.Add(q.Name);
        return names;
    }

    [Fact]
    public void A_finished_quest_is_stored_done_and_opens_its_follow_ups_which_a_restart_still_offers()
    {
        Qwest root = Quest("Root");
        Qwest next = Quest("Next");
        Qwest later = Quest("Later");
        // The links are set in both directions, child list and parent. All three quests are in the
        // list, yet Root alone is offered, as the others wait for their parents.
        root.QwestTree.Add(next);
        next.ParentQwest = root;
        later.ParentQwest = next;
        next.QwestTree.Add(later);
        var list = new List<Qwest> { root, next, later };
        GameEventManager bus = _scene.StartBus(list);
        Assert.Equal(new[] { "Root" }, Names(bus.AvailableQwests));

        Qwest r = bus.AvailableQwests[0];
        bus.StartQwest(r);
        // Done passes the quest's last task, so the quest finishes within this call and no frame
        // is needed.
        Step(r).Done();
        Assert.Empty(bus.ActiveQwests);
        Assert.Equal(new[] { "Next" }, Names(bus.AvailableQwests));
        Assert.True(QwestProfile.QwestStatus.ContainsKey("Root"));

        // A new start of the scene reads the stored progress: the root is done, its follow-up waits.
        _scene.Events.SceneObject.SetActive(false);
        SceneObject.DestroyNow(_scene.Events.SceneObject);
        // The same list goes in again, so the different offer can come just from stored progress.
        // Later stays hidden because Next is not finished.
        GameEventManager again = _scene.StartBus(list);
        Assert.Equal(new[] { "Next" }, Names(again.AvailableQwests));
    }

    [Fact]
    public void A_repeatable_quest_pays_each_time_and_waits_again_without_being_stored()
    {
        Qwest q = Quest("Courier");
        q.RepeatableQuest = true;
        GameEventManager bus = _scene.StartBus(new List<Qwest> { q });
        for (int run = 0; run < 2; run++)
        {
            // The second pass relies on the quest having returned to the list; otherwise this
            // index would throw.
            Qwest waiting = bus.AvailableQwests[0];
            bus.StartQwest(waiting);
            Step(waiting).Done();
        }
        Assert.Single(bus.AvailableQwests);
        Assert.False(QwestProfile.QwestStatus.ContainsKey("Courier"));
    }

    [Fact]
    public void Failing_the_marked_quest_marks_the_next_active_one_and_puts_it_back_on_the_map()
    {
        GameEventManager bus = _scene.StartBus(new List<Qwest> { Quest("A"), Quest("B") });
        Qwest a = bus.AvailableQwests[0];
        bus.StartQwest(a);
        Qwest b = bus.AvailableQwests[0];
        bus.StartQwest(b);
        // The quest started last takes the mark, so failing it must hand the mark back to A.
        Assert.Same(b, bus.MarkedQwest);
        bus.QwestFailed(b);
        Assert.Same(a, bus.MarkedQwest);
        Assert.Equal(new[] { "B" }, Names(bus.AvailableQwests));
        Assert.Equal("'B' failed!", _scene.Log.Waiting[^1].Text);
    }

    [Fact]
    public void A_loop_sends_the_quest_back_until_it_has_come_round_enough_times()
    {
        var first = new StepTask { Label = "lap" };
        var loop = new CounterTask { TaskChecksCount = 3, ReturnTask = first };
        var last = new StepTask { Label = "finish" };
        first.NextTask = loop;
        loop.NextTask = last;
        GameEventManager bus = _scene.StartBus(new List<Qwest> { Quest("Laps", first, loop, last) });
        Qwest q = bus.AvailableQwests[0];
        bus.StartQwest(q);
        // Each Done ends a lap and reaches the counter. Checks one and two send the quest back to
        // the lap, the third lets it through, so the lap starts three times before the finish.
        for (int i = 0; i < 3; i++)
            Step(q).Done();
        Assert.Equal(new[] { "lap", "lap", "lap", "finish" }, StepTask.Started);
    }

    [Fact]
    public void A_quest_whose_first_step_is_already_done_finishes_inside_its_start_and_blocks_nothing()
    {
        // A count of 1 is met at the first check and there is no next task, so the quest ends
        // while StartQwest is still running.
        var loop = new CounterTask { TaskChecksCount = 1 };
        Qwest instant = Quest("Instant", loop);
        // The timer makes this strict: a quest already over must not become the timed quest or
        // leave the clock running, as that would block the next start.
        instant.TimerValue = 30f;
        GameEventManager bus = _scene.StartBus(new List<Qwest> { instant, Quest("Other") });
        bus.StartQwest(bus.AvailableQwests[0]);
        Assert.Null(bus.CurrentTimeQwest);
        Assert.Null(bus.MarkedQwest);
        Assert.Empty(bus.ActiveQwests);
        Assert.False(_scene.Timer.Counting);
        bus.StartQwest(bus.AvailableQwests[0]);
        Assert.Single(bus.ActiveQwests);
    }

    [Fact]
    public void The_fourth_quest_start_of_a_new_player_counts_no_more()
    {
        var q = Quest("Courier");
        q.RepeatableQuest = true;
        GameEventManager bus = _scene.StartBus(new List<Qwest> { q });
        for (int i = 0; i < 4; i++)
        {
            Qwest waiting = bus.AvailableQwests[0];
            bus.StartQwest(waiting);
            // Failing puts the quest back on the list, ready for the next round.
            bus.QwestFailed(waiting);
        }
        // Preferences were wiped with the new scene, so the count runs 1, 2, 3 and the fourth
        // start adds nothing.
        Assert.Equal(3, Preferences.GetInt("StatAds", 0));
    }

    [Fact]
    public void A_beacon_set_down_round_the_player_waits_until_he_has_stepped_out_and_back_in()
    {
        GameEventManager bus = _scene.StartBus(new List<Qwest> { Quest("Errand") });
        // Set before the quest is started and failed, since failing it is what sets the beacon
        // down again.
        bus.QwestStartPrefab = new Template(
            "TestStart",
            o =>
            {
                o.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
                o.Add(new QwestStart());
            }
        );
        var player = SceneObject.Create("CharacterSensor", Vector3.Zero, Quaternion.Identity);
        player.Add(new CharacterSensor());
        player.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        // Kinematic, so the player moves just where the test puts him.
        player.Add(new Body { IsKinematic = true });

        // Started at the beacon, then cancelled there: the beacon comes back under his feet.
        Qwest q = bus.AvailableQwests[0];
        bus.StartQwest(q);
        bus.QwestFailed(q);
        // Ten frames of overlap must not start the quest again; without the wait, cancelling on
        // the spot would restart it at once.
        _scene.Frames(10);
        Assert.Empty(bus.ActiveQwests);

        // The two radii add up to 2.5, so 20 is well clear. Leaving arms the beacon but starts
        // nothing; the return does.
        player.Transform.Position = new Vector3(20f, 0f, 0f);
        _scene.Frames(5);
        Assert.Empty(bus.ActiveQwests);
        player.Transform.Position = Vector3.Zero;
        _scene.Frames(5);
        Assert.Same(q, Assert.Single(bus.ActiveQwests));
    }
}
