/*
 * Runs achievements on a live event bus and checks when they complete, what they count and what a
 * restart brings back. Each test passes its achievements to Bus, raises events through bus.Event
 * and reads the counters from achiveParams. A restart is played by SaveAchievements, DestroyNow on
 * the bus object and a second Bus call with new achievement objects. Both buses share one
 * MissionScene, so the stored profile is what links them, under the key achievementName.
 */
using System;
using System.Collections.Generic;
using Engine.Scenes;
using Game.Core;
using Game.GlobalComponent.Qwest;
using Game.Missions;
using Game.Missions.Achievements;
using Xunit;

namespace Game.Tests.Missions;

public sealed class AchievementTests : IDisposable
{
    private readonly MissionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The callback runs while the bus object is still inactive, so the achievements hang below it,
    /// one child object each, before the manager wakes.
    /// </summary>
    private GameEventManager Bus(params Achievement[] achievements) =>
        _scene.StartBus(
            new List<Qwest>(),
            o =>
            {
                foreach (Achievement a in achievements)
                    new SceneObject(a.GetType().Name, o.Transform).Add(a);
            }
        );

    [Fact]
    public void Level_and_death_goals_complete_on_reaching_the_target_and_only_once()
    {
        var level = new GetLevellAchievement { achievementName = "Rising" };
        var deaths = new DieAchievment { achievementName = "Lives" };
        GameEventManager bus = Bus(level, deaths);
        // 19 and 20 pin the boundary: one level short leaves the goal open, reaching it closes it.
        bus.Event.GetLevelEvent(19);
        Assert.False(level.achiveParams.isDone);
        bus.Event.GetLevelEvent(20);
        Assert.True(level.achiveParams.isDone);
        for (int i = 0; i < 10; i++)
            bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);
        Assert.True(deaths.achiveParams.isDone);
        Assert.Empty(bus.ActiveAchievements);
        // An eleventh death finds no active achievement, so the counter stays at 10.
        bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Falling);
        Assert.Equal(10, deaths.achiveParams.achiveCounter);
        // The test has not called SaveAchievements, so completion itself must have stored the
        // result.
        Assert.True(BaseProfile.ResolveValue("Rising", default(Achievement.SaveLoadAchievmentStruct)).isDone);
    }

    [Fact]
    public void The_death_kinds_count_each_listed_kind_once_and_keep_the_list_over_a_restart()
    {
        var kinds = new SuicideAchievment
        {
            achievementName = "Lessons",
            deathYouNeed = new List<SuicideAchievment.DethType>
            {
                SuicideAchievment.DethType.Drowing,
                SuicideAchievment.DethType.Explosion,
            },
        };
        GameEventManager bus = Bus(kinds);
        bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Drowing);
        bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Drowing);
        bus.Event.PlayerDeadEvent(SuicideAchievment.DethType.Shooting);
        // Three deaths give one count: the second Drowing is no longer on the list, and Shooting
        // was not on it.
        Assert.Equal(1, kinds.achiveParams.achiveCounter);
        bus.SaveAchievements();

        // This object lists both kinds again, so a list of Explosion alone can come just from the
        // stored state.
        var again = new SuicideAchievment
        {
            achievementName = "Lessons",
            deathYouNeed = new List<SuicideAchievment.DethType>
            {
                SuicideAchievment.DethType.Drowing,
                SuicideAchievment.DethType.Explosion,
            },
        };
        SceneObject.DestroyNow(bus.SceneObject);
        Bus(again);
        Assert.Equal(new[] { SuicideAchievment.DethType.Explosion }, again.deathYouNeed);
        Assert.Equal(1, again.achiveParams.achiveCounter);
    }

    [Fact]
    public void Taxi_time_resumes_in_whole_seconds_after_a_restart()
    {
        var taxi = new TaxiDriverAchievement { achievementName = "Shift" };
        GameEventManager bus = Bus(taxi);
        // 199.7 comes back as 199, and the restored counter complements it: 199 + 401 = 600.
        taxi.timeLeft = 199.7f;
        bus.SaveAchievements();
        SceneObject.DestroyNow(bus.SceneObject);
        var again = new TaxiDriverAchievement { achievementName = "Shift" };
        Bus(again);
        Assert.Equal(199f, again.timeLeft);
        Assert.Equal(401, again.achiveParams.achiveCounter);
    }
}
