/*
 * Checks the level missions, whose progress is kept in StoryFlags. Start writes the flags and then
 * brings a CutScene_Manager to life, which reads them to choose between the intro and a later
 * level. Other tests set up cutscene_mission_check with five tagged gang members or spots, or
 * level_manager with its failure panel and its goal. Progress is read back from the flags, since
 * they are what the next level starts from.
 */
using Engine.Scenes;
using Game.Core;
using Game.Core.Stash;
using Game.Economy;
using Game.Missions.Story;
using Game.Population.Status;
using Xunit;

namespace Game.Tests.Story;

public sealed class LevelMissionTests : StoryFixture
{
    private readonly SceneObject _intro;
    private readonly SceneObject _skip;
    private readonly SceneObject _level1;
    private readonly SceneObject _level2;
    private readonly SceneObject _hero;
    private readonly Transform _ground;

    public LevelMissionTests()
    {
        _intro = Obj("Intro", false);
        _skip = Obj("Skip");
        _level1 = Obj("Level 1");
        _level2 = Obj("Level 2", false);
        _hero = Obj("Hero");
        _ground = Obj("Ground").Transform;
        // Gives the scene name "Game" something to build, so a load by that name has a scene to
        // find.
        SceneRegistry.Register("Game", _ => new SceneObject("city"));
        new SceneObject("Counters").Add(new PlayerInfoManager());
        // Away from the origin, so a hero standing here must have been moved.
        _ground.Position = new Engine.Maths.Vector3(5f, 1f, 9f);
    }

    /// <summary>
    /// Builds a level as it would be found with the given progress. It may be called twice in one
    /// test, and the second level then shares the intro, skip button and hero with the first.
    /// </summary>
    private CutScene_Manager Start(int levelSave, int grantPaid)
    {
        // Both flags are written before the level is activated, because it reads them as it
        // starts.
        StoryFlags.Set(StoryFlags.Level_Save, levelSave);
        StoryFlags.Set(StoryFlags.Cutscene_Save, grantPaid);
        // Kept hidden until both components are on it, so that neither starts while the other is
        // missing or its fields are unset.
        var o = Obj("Level", false);
        CutScene_Manager m = o.Add(
            new CutScene_Manager
            {
                cutscene = _intro,
                skip = _skip,
                level1 = _level1,
                level2 = _level2,
                tps = _hero,
                ground_pos = _ground,
            }
        );
        // Disabled to begin with, so that a test can tell the end of the intro by its being
        // switched on.
        o.Add(new cutscene_mission_check { Enabled = false });
        o.SetActive(true);
        Seconds(0.05f);
        return m;
    }

    [Fact]
    public void The_first_run_sets_the_purse_and_cannot_be_skipped_later_runs_can_and_pay_nothing()
    {
        // An odd sum that shows the grant replaces the money and does not add to it: adding would
        // give 25007.
        PlayerInfoManager.Money = 7;
        Start(levelSave: 0, grantPaid: 0);
        Assert.Equal((20000, 25000), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
        Assert.Equal(1, StoryFlags.Get(StoryFlags.Cutscene_Save));
        Assert.True(_intro.ActiveSelf);
        Assert.False(_skip.ActiveSelf);

        PlayerInfoManager.Money = 3;
        // With the grant marked as paid, the 3 set just above must survive and the skip button
        // must stay.
        Start(levelSave: 0, grantPaid: 1);
        Assert.Equal(3, PlayerInfoManager.Money);
        Assert.True(_skip.ActiveSelf);
    }

    [Fact]
    public void Skipping_ends_the_intro_at_once_and_the_delayed_end_does_nothing()
    {
        CutScene_Manager m = Start(levelSave: 0, grantPaid: 1);
        var check = m.GetComponent<cutscene_mission_check>()!;
        m.skip_btn();
        Assert.True(check.Enabled);
        Assert.False(_intro.ActiveSelf);
        // Switched off by hand so that the delayed end of the intro, should it still act, would
        // show itself by switching the check on again.
        check.Enabled = false;
        // Waits one second past the length of the intro, when the delayed end falls due.
        Seconds(CutScene_Manager.IntroSeconds + 1f);
        Assert.False(check.Enabled);
    }

    /// <summary>
    /// The rows give the saved level, then whether level 1 and level 2 are shown, then whether the
    /// hero stands at the ground position. Level 1 starts shown and level 2 hidden, so the first
    /// row needs both to change.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    public void A_later_level_sets_the_scene_for_its_mission(int levelSave, bool level1, bool level2, bool atGround)
    {
        Start(levelSave, grantPaid: 1);
        Assert.False(_intro.ActiveSelf);
        Assert.Equal((level1, level2), (_level1.ActiveSelf, _level2.ActiveSelf));
        Assert.Equal(atGround, _hero.Transform.Position == _ground.Position);
    }

    [Fact]
    public void The_gang_mission_completes_once_all_five_are_dead_and_only_once()
    {
        var members = new HumanoidStatusNPC[5];
        for (int i = 0; i < 5; i++)
        {
            SceneObject m = Obj("Gang " + i);
            // The members are found by these tags, so all five are tagged before the check is
            // created.
            m.Tag = cutscene_mission_check.GangTag(i);
            members[i] = m.Add(new HumanoidStatusNPC());
        }
        SceneObject panel = Obj("Complete", false);
        cutscene_mission_check check = Obj("Check").Add(new cutscene_mission_check { level_complete_panel = panel });
        // Lets the check see the gang alive before anyone dies.
        Seconds(0.1f);
        for (int i = 0; i < 4; i++)
            members[i].Dead = true;
        Seconds(0.1f);
        Assert.False(check.all_dead);
        // A body handed back and reused still counts as the member who died.
        members[0].Dead = false;
        // Just four Dead flags are set at this moment, members 1 to 4. The check passes because
        // the death of member 0 was noted during the earlier wait.
        members[4].Dead = true;
        Seconds(0.1f);
        Assert.True(check.all_dead);
        Assert.Equal(1, StoryFlags.Get(StoryFlags.Level_Save));
        // The panel follows the flag after a delay, and 2.1 s is enough for it to appear.
        Seconds(2.1f);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void A_gang_member_cleared_without_a_kill_comes_back_at_his_spot()
    {
        var body = new Template("Gangster", o => o.Add(new HumanoidStatusNPC()));
        var spots = new ObjectRespawner[5];
        for (int i = 0; i < 5; i++)
        {
            SceneObject spot = Obj("Spot " + i, false);
            // The tag is on the spot and not on the body, so the check has to reach the gangster
            // through the spot's respawner.
            spot.Tag = cutscene_mission_check.GangTag(i);
            spots[i] = spot.Add(new ObjectRespawner { ObjectPrefab = body, RespawnTime = 1e7f });
            // Activated once the respawner has its template, as this is what brings out the body.
            spot.SetActive(true);
        }
        cutscene_mission_check check = Obj("Check").Add(new cutscene_mission_check());
        Seconds(0.1f);
        SceneObject first = spots[0].ControlledObject!;
        // Returned without Dead being set, so he was cleared away and not killed. The long
        // RespawnTime means the spot would not refill itself in time.
        PoolManager.Instance.ReturnToPool(first);
        Seconds(0.1f);
        SceneObject? again = spots[0].ControlledObject;
        // The pool may hand out the same object again, so the test asks for an active body and not
        // for a different one.
        Assert.True(again != null && again.ActiveInHierarchy);
        // Goes through ControlledObject afresh, so the first death falls on the body that came
        // back.
        for (int i = 0; i < 5; i++)
            spots[i].ControlledObject!.GetComponent<HumanoidStatusNPC>()!.Dead = true;
        Seconds(0.1f);
        Assert.True(check.all_dead);
    }

    [Fact]
    public void The_failure_zone_freezes_play_and_three_retries_bring_the_give_up_button()
    {
        SceneObject fail = Obj("Fail", false);
        SceneObject giveUp = Obj("Give up", false);
        // Two retries are already on record, one below the count that brings the button.
        StoryFlags.Set(StoryFlags.EndMission, 2);
        level_manager course = Obj("Course")
            .Add(new level_manager { level_fail_panel = fail, EndMission_Btn = giveUp });
        Seconds(0.05f);
        Assert.False(giveUp.ActiveSelf);
        course.Level_failed();
        Assert.Equal(level_manager.FrozenScale, Time.TimeScale);
        Assert.True(fail.ActiveSelf);
        course.retry();
        // The retry must restore the time scale, which is shared by the whole game and would
        // otherwise keep play frozen.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(3, StoryFlags.Get(StoryFlags.EndMission));
        Seconds(0.05f);

        // A new level_manager stands for the course being loaded again. It reads the saved count
        // of 3 as it starts and shows a button of its own.
        level_manager again = Obj("Course again").Add(new level_manager { EndMission_Btn = Obj("Give up 2", false) });
        Seconds(0.05f);
        Assert.True(again.EndMission_Btn!.ActiveSelf);
    }

    [Fact]
    public void The_course_is_won_only_by_the_bike_with_the_hero_in_its_saddle()
    {
        Obj("Course").Add(new level_manager());
        var pim = Obj("Interactions").Add(new Game.Vehicles.PlayerInteractionsManager());
        SceneObject bike = Obj("Bike");
        bike.Tag = level_manager.BikeTag;
        var saddle = bike.Add(new Engine.Physics.BoxCollider());
        // The tag, the collider and the vehicle are on one object, so the goal can get from the
        // collider to both of the others.
        var ridden = bike.Add(new Game.Vehicles.DrivableVehicle());
        level2_win goal = Obj("Flag").Add(new level2_win());
        Seconds(0.05f);

        // Rolling on alone after its rider fell.
        goal.OnTriggerEnter(saddle);
        Assert.Equal(0, StoryFlags.Get(StoryFlags.Level_Save));

        pim.inVehicle = true;
        // Being in some vehicle is not the whole condition. The last one driven is set to this
        // bike, which ties the rider to the object crossing the line.
        pim.LastDrivableVehicle = ridden;
        goal.OnTriggerEnter(saddle);
        Assert.Equal(2, StoryFlags.Get(StoryFlags.Level_Save));
    }
}
