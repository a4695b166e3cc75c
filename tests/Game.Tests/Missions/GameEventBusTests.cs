/*
 * Checks who hears an event raised on the GameEventManager: the tasks of active quests, the open
 * achievements, or both. Start builds a bus with the given quests and two recording achievements,
 * and all recorders append to the static list RecordingTask.Heard. Comparing that list therefore
 * checks the receivers and their order together. The later tests cover stored progress and access
 * to the instance without a bus.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Achievements;
using Game.Player;
using Game.Population;
using Xunit;

namespace Game.Tests.Missions;

public sealed class GameEventBusTests : IDisposable
{
    private readonly MissionScene _scene = new();

    /// <summary>
    /// Heard is static and xUnit makes a new instance of this class per test, so lines from an
    /// earlier test are dropped here.
    /// </summary>
    public GameEventBusTests() => RecordingTask.Heard.Clear();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A timer of 0 leaves the quest untimed: an active Alley does not stop Dash from starting.
    /// </summary>
    private static Qwest Quest(string name, float timer = 0f) =>
        new(new BaseTask[] { new RecordingTask { Label = name } })
        {
            Name = name,
            QwestTitle = name,
            TimerValue = timer,
        };

    private GameEventManager Start(params Qwest[] quests) =>
        _scene.StartBus(
            new List<Qwest>(quests),
            o =>
            {
                // The order matters, since the expected lists name Hunter before Veteran. The
                // names are also the profile keys.
                o.Add(new RecordingAchievement { achievementName = "Hunter" });
                o.Add(new RecordingAchievement { achievementName = "Veteran" });
            }
        );

    private static HitEntity Body() => new SceneObject("victim").Add(new HitEntity());

    [Fact]
    public void Each_event_reaches_quest_tasks_and_achievements_by_its_table()
    {
        GameEventManager bus = Start(Quest("Alley"));
        bus.StartQwest(bus.AvailableQwests[0]);
        bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Shooting);
        bus.Event.GetShopEvent();
        bus.Event.GetLevelEvent(3);
        // The quest task comes first and hears the death as None, while achievements get the real
        // kind. Shop and level events reach the achievements but not this task.
        Assert.Equal(
            new[]
            {
                "Alley dead None",
                "Hunter dead Shooting",
                "Veteran dead Shooting",
                "Hunter shop",
                "Veteran shop",
                "Hunter level",
                "Veteran level",
            },
            RecordingTask.Heard
        );
    }

    [Fact]
    public void While_a_timed_quest_runs_only_its_task_hears_and_no_other_quest_starts()
    {
        GameEventManager bus = Start(Quest("Alley"), Quest("Dash", 60f), Quest("Pier"));
        bus.StartQwest(bus.AvailableQwests[0]);
        Qwest dash = bus.AvailableQwests[0];
        bus.StartQwest(dash);
        Assert.Same(dash, bus.CurrentTimeQwest);
        // Starting a quest takes it off the available list, so index 0 is now Pier. With Dash on
        // the clock it is refused, and two quests stay active.
        bus.StartQwest(bus.AvailableQwests[0]);
        Assert.Equal(2, bus.ActiveQwests.Count);
        bus.Event.NpcKilledEvent(Vector3.Zero, Faction.Gang, Body(), null);
        // Alley is active too but stays silent; the clock does not silence achievements.
        Assert.Equal(new[] { "Dash kill", "Hunter kill", "Veteran kill" }, RecordingTask.Heard);
    }

    [Fact]
    public void A_done_achievement_hears_nothing_and_a_pause_stores_the_others()
    {
        // Stored before Start, because the bus reads the profile as it wakes and leaves finished
        // achievements out.
        BaseProfile.StoreValue(new Achievement.SaveLoadAchievmentStruct(true, 5, 5), "Veteran");
        GameEventManager bus = Start();
        Assert.Single(bus.ActiveAchievements);
        bus.Event.NpcKilledEvent(Vector3.Zero, Faction.Civilian, Body(), null);
        Assert.Equal(new[] { "Hunter kill" }, RecordingTask.Heard);
        // Passing false, a resume, stores no new count: the profile still gives 0 although one
        // kill was counted. Passing true writes the 1.
        _scene.Rt.RaisePause(false);
        Assert.Equal(
            0,
            BaseProfile.ResolveValue("Hunter", default(Achievement.SaveLoadAchievmentStruct)).achiveCounter
        );
        _scene.Rt.RaisePause(true);
        Assert.Equal(
            1,
            BaseProfile.ResolveValue("Hunter", default(Achievement.SaveLoadAchievmentStruct)).achiveCounter
        );
    }

    [Fact]
    public void Without_a_bus_the_instance_says_so()
    {
        var e = Assert.Throws<InvalidOperationException>(() => GameEventManager.Instance);
        Assert.Equal("GameEventManager is not initialized", e.Message);
    }
}
