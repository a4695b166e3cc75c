/*
 * Checks the bank robbery opening and the street robbers that belong to the same story.
 * BankOpeningTests builds one Cutscenestart1 with its props and calls its entry points directly,
 * in the order the player would set them off: garage, getting out, bank, way out. CityRobbersTests
 * drives CinematicTime and WaypointFollower, mostly by moving the hero and returning robbers to
 * the pool. Delayed effects are reached by letting fixture time run, with waits chosen to fall
 * just before or just after them.
 */
using System;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Stash;
using Game.Missions.Story;
using Game.Population.Status;
using Xunit;

namespace Game.Tests.Story;

public sealed class BankOpeningTests : StoryFixture
{
    private readonly Cutscenestart1 _opening;
    private readonly UIImage _getOut;
    /// <summary>
    /// Holds the components of the same objects that go into the opening's Robbers array, index for
    /// index, so the tests can read their move flags.
    /// </summary>
    private readonly bankRobbers[] _robbers = new bankRobbers[2];

    /// <summary>
    /// The props handed over with false start hidden, so a later ActiveSelf of true can be put down
    /// to the opening. The get out image starts disabled for the same reason.
    /// </summary>
    public BankOpeningTests()
    {
        _getOut = Obj("Get out").Add(new UIImage());
        _getOut.Enabled = false;
        var robbers = new SceneObject[2];
        for (int i = 0; i < 2; i++)
        {
            robbers[i] = Obj("Robber " + i, false);
            _robbers[i] = robbers[i].Add(new bankRobbers());
        }
        var slider = Obj("Health").Add(new UISlider());
        // The bar starts full, and the police car test works out its number of hits from this
        // value.
        slider.Value = slider.Max;
        _opening = Obj("Opening")
            .Add(
                new Cutscenestart1
                {
                    getOutButton = _getOut.SceneObject,
                    Robbers = robbers,
                    BreafCase = Obj("Briefcase", false),
                    outtheCarImage = Obj("Out of the car", false),
                    policeCar = Obj("Police", false),
                    savepoint = Obj("Save point", false),
                    healthSlider = slider,
                    youLosepanel = Obj("Lose", false),
                }
            );
        // Gives the opening a few frames to start before a test calls into it.
        Seconds(0.05f);
    }

    /// <summary>A marker with a parent of its own, as the opening hides the parent.</summary>
    private static SceneObject Marker(string tag, int depth = 1)
    {
        // The tag goes on the deepest object alone. Depth 0 tags the top object itself, depth 1
        // gives top > Level 0 with the tag on Level 0, and depth 2 puts it on Level 1, two steps
        // below the top.
        SceneObject top = Obj("Marker " + tag);
        Transform at = top.Transform;
        for (int i = 0; i < depth; i++)
            at = new SceneObject("Level " + i, at).Transform;
        at.SceneObject.Tag = tag;
        return at.SceneObject;
    }

    /// <summary>
    /// Both kinds of touch hide the marker's parent and set robbersBool. The get out image comes on
    /// for the solid touch and stays off for the other.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_the_solid_garage_gives_the_get_out_button_back(bool solid, bool imageOn)
    {
        SceneObject garage = Marker(Cutscenestart1.GarageTag);
        _opening.CarTouched(garage, solid);
        Assert.False(garage.Transform.Parent!.SceneObject.ActiveSelf);
        Assert.True(_opening.robbersBool);
        Assert.Equal(imageOn, _getOut.Enabled);
    }

    [Fact]
    public void The_robbers_board_only_once_they_are_out_of_the_bank()
    {
        // Switched on first because the constructor leaves it off, and the check after the call
        // would otherwise prove nothing.
        _getOut.Enabled = true;
        _opening.RobberySucessFully();
        Assert.False(_getOut.Enabled);
        Assert.False(_opening.outtheCarImage!.ActiveSelf);
        // With robbersccucess still false the call only clears the prompt. Three seconds is well
        // past the 1.1 s in which the save point appears further down.
        Seconds(3f);
        Assert.False(_opening.savepoint!.ActiveSelf);

        _opening.robbersccucess = true;
        _opening.RobberySucessFully();
        // The flag is used up by the call at once, while the save point follows about a second
        // later.
        Assert.False(_opening.robbersccucess);
        Seconds(1.1f);
        Assert.True(_opening.savepoint!.ActiveSelf);
    }

    /// <summary>
    /// Follows the robbery in order. Each stage depends on the one before, so the steps cannot be
    /// rearranged.
    /// </summary>
    [Fact]
    public void Getting_out_at_the_bank_brings_the_robbers_and_they_stand_until_the_alarm_is_over()
    {
        // Called before the garage has been touched, so robbersBool is not set and nobody appears
        // even after the full delay.
        _opening.robberson();
        Seconds(3.1f);
        Assert.False(_robbers[0].SceneObject.ActiveSelf);

        _opening.CarTouched(Marker(Cutscenestart1.GarageTag), true);
        _opening.robberson();
        Seconds(3.1f);
        Assert.True(_robbers[0].SceneObject.ActiveSelf && _opening.BreafCase!.ActiveSelf);

        // Depth 0 puts the bank tag on an object without a parent, so entering the bank has to
        // work without one to hide.
        _opening.HeroEntered(Marker(Cutscenestart1.BankTag, 0));
        Assert.True(_robbers[0].move && _robbers[1].move);
        SceneObject way = Marker(Cutscenestart1.BankOutTag, 2);
        _opening.HeroEntered(way);
        // For the way out it is the grandparent that gets hidden, hence the marker of depth 2.
        Assert.False(way.Transform.Parent!.Parent!.SceneObject.ActiveSelf);
        // The two waits bracket the end of the alarm: the robbers still move 12.3 s after the way
        // out and have stopped by 12.6 s. The success flag and the police car come with the stop.
        Seconds(12.3f);
        Assert.True(_robbers[0].move);
        Seconds(0.3f);
        Assert.False(_robbers[0].move || _robbers[1].move);
        Assert.True(_opening.robbersccucess && _opening.policeCar!.ActiveSelf);
    }

    [Fact]
    public void Rubbing_against_the_police_car_wears_the_car_down_to_the_lose_panel()
    {
        SceneObject police = Obj("Police car");
        police.Tag = Cutscenestart1.PoliceTag;
        SceneObject wall = Obj("Wall");
        float full = _opening.healthSlider!.Value;
        // Rounded up so that the hits cover the whole bar, with one more as a margin for rounding
        // errors in repeated subtraction. A bar of 10 with a damage of 3 would give 4 + 1 = 5
        // hits.
        int steps = (int)MathF.Ceiling(full / Cutscenestart1.PoliceDamage) + 1;
        for (int i = 0; i < steps; i++)
        {
            _opening.CarRammed(wall);
            _opening.CarRammed(police);
        }
        Assert.True(_opening.youLosepanel!.ActiveSelf);
    }
}

/// <summary>
/// Covers the robbers who wait as models, come out as pooled fighters when the hero is near, and
/// are counted as they die.
/// </summary>
public sealed class CityRobbersTests : StoryFixture
{
    [Fact]
    public void Starting_over_returns_the_robbers_to_their_pool_and_forgets_them()
    {
        var robber = new Template("Robber", o => o.Tag = CinematicTime.RobberTag);
        SceneObject a = PoolManager.Instance.GetFromPool(robber);
        SceneObject b = PoolManager.Instance.GetFromPool(robber);
        CinematicTime robbers = Obj("Robbers")
            .Add(new CinematicTime { instantiatedRobbers = [a, b], roofCut = Obj("Roof", false) });
        robbers.StartingOver();
        Seconds(0.05f);
        Assert.Empty(robbers.instantiatedRobbers);
        // A pooled object is hidden but still exists. Destroying it instead would leave the pool
        // with nothing to hand out again.
        Assert.False(a.IsDestroyed || b.IsDestroyed);
        Assert.False(a.ActiveSelf);
        Assert.True(robbers.roofCut!.ActiveSelf);
    }

    /// <summary>
    /// A small stage for CinematicTime: two models at the door, two hidden spawners and a hero who
    /// starts away from them. The order in the constructor matters, since CinematicTime is added
    /// last, when the models are placed and the spawners are ready.
    /// </summary>
    private sealed class Street
    {
        public readonly SceneObject Hero = Obj("Hero");
        public readonly SceneObject[] Models = [Obj("Model A"), Obj("Model B")];
        public readonly SceneObject[] Spawners = new SceneObject[2];
        public readonly SceneObject Cut = Obj("First mission", false);
        public readonly CinematicTime Robbers;

        public Street()
        {
            var robber = new Template(
                "Robber",
                o =>
                {
                    o.Tag = CinematicTime.RobberTag;
                    o.Add(new HumanoidStatusNPC());
                }
            );
            Models[0].Transform.Position = new Vector3(20f, 0f, 0f);
            Models[1].Transform.Position = new Vector3(22f, 0f, 0f);
            for (int i = 0; i < 2; i++)
            {
                Spawners[i] = Obj("Spawner " + i, false);
                // A respawn time of ten million seconds keeps the spawner's own timer out of the
                // tests, so a robber who reappears was brought back by the story code.
                Spawners[i].Add(new ObjectRespawner { ObjectPrefab = robber, RespawnTime = 1e7f });
            }
            Robbers = Obj("Robbers")
                .Add(
                    new CinematicTime
                    {
                        robberModels = Models,
                        robberRespawner = Spawners,
                        player = Hero,
                        firstMissionCut = Cut,
                    }
                );
        }

        /// <summary>The hero walks up to the models and the two robbers come out to fight.</summary>
        public SceneObject[] WalkUp(StoryFixture f)
        {
            // At x = 18 the hero is 2 from the first model and 4 from the second. One step is
            // enough for both robbers to come out.
            Hero.Transform.Position = new Vector3(18f, 0f, 0f);
            f.Step();
            // The caller keeps this array. When the list is emptied later an array of another
            // length takes its place, so the old robbers can still be examined.
            return Robbers.instantiatedRobbers;
        }

        public static void Kill(SceneObject robber)
        {
            // Marked dead before going back to the pool. In the other order the return would look
            // like a robber cleared away alive.
            robber.GetComponent<HumanoidStatusNPC>()!.Dead = true;
            PoolManager.Instance.ReturnToPool(robber);
        }
    }

    [Fact]
    public void Robbers_killed_one_at_a_time_both_count_though_the_first_body_goes_back_to_its_pool()
    {
        var street = new Street();
        SceneObject[] robbers = street.WalkUp(this);
        Assert.Equal(2, robbers.Length);
        Street.Kill(robbers[0]);
        // The body waits in the pool for its next use, no longer dead.
        robbers[0].GetComponent<HumanoidStatusNPC>()!.Dead = false;
        // No frame has run between the kill and the reset of Dead, so the first death cannot be
        // counted by reading that flag in a later frame.
        Seconds(0.5f);
        Assert.False(street.Robbers.alreadyPlayed);
        Street.Kill(robbers[1]);
        Seconds(1.5f);
        Assert.True(street.Robbers.alreadyPlayed);
        Assert.True(street.Cut.ActiveSelf);
    }

    [Fact]
    public void Robbers_cleared_from_the_street_without_a_kill_stand_at_the_door_again()
    {
        var street = new Street();
        SceneObject[] robbers = street.WalkUp(this);
        // Moved far off first. Were he still at the door, the robbers would come straight out
        // again and hide the reset.
        street.Hero.Transform.Position = new Vector3(-200f, 0f, 0f);
        // The street round a fallen hero is cleared as he comes back.
        PoolManager.Instance.ReturnToPool(robbers[0]);
        Seconds(0.05f);
        Assert.Empty(street.Robbers.instantiatedRobbers);
        // Returning one robber alive calls the whole fight off, so the second is put away as well.
        Assert.False(robbers[1].ActiveSelf);
        Assert.True(street.Models[0].ActiveSelf && street.Models[1].ActiveSelf);
        Assert.False(street.Spawners[0].ActiveSelf);
        // Walking up again must bring out a full pair, which shows the reset left the scene ready
        // to play.
        Assert.Equal(2, street.WalkUp(this).Length);
        Assert.False(street.Robbers.alreadyPlayed);
    }

    [Fact]
    public void A_robber_at_the_end_of_his_route_shows_the_escape_and_runs_it_again_at_three()
    {
        SceneObject escape = Obj("Escape", false);
        var points = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            points[i] = Obj("Point " + i).Transform;
            // Puts the points at z = 2 and z = 4. At speed 6 the runner can cover 9 in the 1.5 s
            // below, more than enough to reach the end.
            points[i].Position = new Vector3(0f, 0f, 2f + 2f * i);
        }
        WaypointFollower runner = Obj("Runner")
            .Add(
                new WaypointFollower
                {
                    waypoints = points,
                    speed = 6f,
                    missionFailedCut = escape,
                }
            );
        Seconds(1.5f);
        Assert.True(escape.ActiveSelf);
        Assert.Equal(3f, runner.speed);
        // With two points the last valid index is 1, so the counter must not be left past the end
        // of the route.
        Assert.True(runner.currentWaypoint <= 1);
        // Hidden by hand to see that the runner does not show it again as he sets off on the
        // slower round.
        escape.SetActive(false);
        Seconds(0.3f);
        Assert.False(escape.ActiveSelf);
    }
}
