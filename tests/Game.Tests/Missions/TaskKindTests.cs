/*
 * Tries single kinds of quest task, and the countdown, on a live bus. Bus starts the quests and
 * supplies the prefab for target points; tests then take the live quest and its tasks from the
 * bus, as the objects they built are not the running ones. Triggers and combo events are called
 * directly, so most tests run no frames. The exception is the timed quest, which steps frames
 * until its clock stops.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Player.Sensors;
using Game.Weapons.Combos;
using Xunit;

namespace Game.Tests.Missions;

public sealed class TaskKindTests : IDisposable
{
    private readonly MissionScene _scene = new();
    private readonly Template _point = new(
        "TestPoint",
        o =>
        {
            o.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
            o.Add(new QwestPoint());
        }
    );

    public TaskKindTests() => StepTask.Started.Clear();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The prefab is set after the bus wakes but before a quest starts, in time for the first task
    /// that places a point.
    /// </summary>
    private GameEventManager Bus(params Qwest[] quests)
    {
        GameEventManager bus = _scene.StartBus(new List<Qwest>(quests));
        bus.QwestPointPrefab = _point;
        return bus;
    }

    private static Qwest Quest(string name, params BaseTask[] tasks) => new(tasks) { Name = name, QwestTitle = name };

    /// <summary>
    /// Nothing moves this collider; tests hand it to OnTriggerEnter to play the player's arrival.
    /// </summary>
    private static Collider PlayerSensor()
    {
        var o = new SceneObject("CharacterSensor");
        o.Add(new CharacterSensor());
        return o.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
    }

    [Fact]
    public void Driving_to_a_point_on_foot_goes_back_at_once_and_places_nothing()
    {
        var before = new StepTask { Label = "get a car" };
        var drive = new DriveToPointTask { PrevTask = before };
        before.NextTask = drive;
        GameEventManager bus = Bus(Quest("Drive", before, drive));
        Qwest q = bus.AvailableQwests[0];
        bus.StartQwest(q);
        ((StepTask)q.GetCurrentTask()!).Done();
        // The list is read back from its text: the live tasks are the quest's own.
        Assert.Same(q.TasksList[0], q.GetCurrentTask());
        // The first entry is the quest's start. Done then leads to the drive step, which finds no
        // car and steps back, giving the second entry.
        Assert.Equal(new[] { "get a car", "get a car" }, StepTask.Started);
        // No target means that the refused drive step left no point behind.
        Assert.Null(q.TasksList[1].TaskTarget());
    }

    [Fact]
    public void A_point_reached_moves_on_and_another_quests_point_waits_while_a_clock_runs()
    {
        var walk = new ReachPointTask { PointPosition = new Vector3(10f, 0f, 0f) };
        var dash = new StepTask { Label = "dash" };
        Qwest timed = Quest("Dash", dash);
        timed.TimerValue = 60f;
        GameEventManager bus = Bus(Quest("Walk", walk), timed);
        Qwest q = bus.AvailableQwests[0];
        bus.StartQwest(q);
        // From here on the variable means the live task; the one built above was just the source
        // for the text.
        walk = (ReachPointTask)q.TasksList[0];
        Transform point = walk.TaskTarget()!;
        Assert.Equal(new Vector3(10f, 0f, 0f), point.Position);
        // Index 0 is now the timed quest, because starting the first one removed it from the list.
        bus.StartQwest(bus.AvailableQwests[0]);

        QwestPoint trigger = point.SceneObject.GetComponent<QwestPoint>()!;
        trigger.OnTriggerEnter(PlayerSensor());
        // The entry is ignored, not used up: the step stays current and the point stays active for
        // a later visit.
        Assert.Same(walk, q.GetCurrentTask());
        Assert.True(point.SceneObject.ActiveSelf);

        // Both the timed quest and the countdown are ended before the second entry, so nothing
        // holds the point back.
        bus.QwestFailed(bus.CurrentTimeQwest!);
        _scene.Timer.EndCountdown();
        trigger.OnTriggerEnter(PlayerSensor());
        Assert.DoesNotContain(q, bus.ActiveQwests);
        // The point is switched off rather than destroyed, so it can still be read here.
        Assert.False(point.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_combo_at_or_above_the_goal_passes_again_on_a_later_run()
    {
        var combos = new SceneObject("Combos").Add(new ComboManager());
        var combo = new ComboTask { WeaponDependent = false, RequiredComboCount = 3 };
        var fallback = new StepTask { Label = "fallback" };
        combo.NextTask = fallback;
        Qwest q = Quest("Combo", combo, fallback);
        q.RepeatableQuest = true;
        GameEventManager bus = Bus(q);
        for (int run = 0; run < 2; run++)
        {
            Qwest waiting = bus.AvailableQwests[0];
            bus.StartQwest(waiting);
            // With a goal of 3, multipliers 1 and 2 change nothing and 3 moves on to the fallback.
            // The 4 arrives when the combo step is already over and must not disturb it.
            for (int kills = 1; kills <= 4; kills++)
                combos.OverallComboEvent?.Invoke(new ComboManager.ComboPlayerInfoManager { ComboMultiplier = kills });
            Assert.Same(waiting.TasksList[1], waiting.GetCurrentTask());
            // Failing returns the quest to the list, so the second run shows that the first left
            // no progress or handler behind.
            bus.QwestFailed(waiting);
        }
        // A C# event delegate is null once its last handler is removed, so this proves that the
        // task unsubscribed after both runs.
        Assert.Null(combos.OverallComboEvent);
    }

    [Fact]
    public void A_massacre_that_never_began_leaves_everything_as_it_was_when_cancelled()
    {
        var massacre = new MassacreTask { WeaponItemID = 102 };
        GameEventManager bus = Bus(Quest("Spree", massacre));
        Qwest q = bus.AvailableQwests[0];
        bus.StartQwest(q);
        // Starting the quest does not by itself begin the massacre, so cancelling has nothing to
        // undo and must just offer the quest again.
        Assert.False(bus.MassacreTaskActive);
        bus.QwestFailed(q);
        Assert.False(bus.MassacreTaskActive);
        Assert.Single(bus.AvailableQwests);
    }

    /// <summary>
    /// 65.4 seconds is 1 minute and 5.4 seconds, shown as 01:05 without the fraction. The text is
    /// read with no frame run, so StartCountdown must write it at once.
    /// </summary>
    [Theory]
    [InlineData(65.4f, "01:05")]
    [InlineData(5.01f, "00:05")]
    public void The_clock_shows_minutes_and_seconds(float seconds, string shown)
    {
        var text = new SceneObject("TimerText").Add(new Engine.UI.UIText());
        _scene.Timer.TimerText = text;
        _scene.Timer.StartCountdown(seconds, Quest("T", new StepTask()));
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void A_timed_quest_stops_at_zero_and_fails_back_to_its_beacon()
    {
        var text = new SceneObject("TimerText").Add(new Engine.UI.UIText());
        _scene.Timer.TimerText = text;
        Qwest q = Quest("Race", new StepTask { Label = "race" });
        q.TimerValue = 1f;
        GameEventManager bus = Bus(q);
        bus.StartQwest(bus.AvailableQwests[0]);
        // Fixed-width digits make ordinal text order the same as time order, so any real reading
        // is lower than this start value. A minus sign sorts before the digits, so a negative time
        // would show up as the lowest.
        string lowest = "99:99";
        // One second takes about 50 frames of 0.02; the limit of 60 leaves some room and ends the
        // loop if the clock fails to stop.
        for (int i = 0; i < 60 && _scene.Timer.Counting; i++)
        {
            _scene.Frames(1);
            // An empty text would sort below every time, so it is skipped.
            if (text.Text.Length > 0 && string.CompareOrdinal(text.Text, lowest) < 0)
                lowest = text.Text;
        }
        Assert.Equal("00:00", lowest);
        Assert.False(_scene.Timer.Counting);
        // Running out counts as failing: the quest leaves the active list, returns to the
        // available one and frees the timed slot.
        Assert.Empty(bus.ActiveQwests);
        Assert.Single(bus.AvailableQwests);
        Assert.Null(bus.CurrentTimeQwest);
    }
}
