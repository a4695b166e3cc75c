/*
 * Tests a timeline whose tracks show an object, move a camera, switch an animation state, play
 * sounds and make calls. The nested Scene builds it all and writes sounds, calls and the Finished
 * event into one shared Log, so a test can check their order as well as their presence. A test
 * starts the player, then drives it with runtime frames or skips to the end.
 */
using System.Collections.Generic;
using Engine.Animation.Graphs;
using Engine.Animation.Story;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class TimelineTests
{
    private sealed class Scene
    {
        public readonly SceneObject Villain = new("Villain");
        public readonly SceneObject Camera = new("Camera");
        public readonly Figure Hero = new("Hero");
        public readonly List<string> Log = new();
        public readonly TimelinePlayer Player;

        public Scene()
        {
            Hero.Player.Graph = new GraphBuilder("Hero")
                .Layer(
                    "Base",
                    m =>
                        m.State("Idle", s => s.Clip(Clips.Hold("Idle", 0f)))
                            .State("Wave", s => s.Clip(Clips.Hold("Wave", 30f)))
                )
                .Build();
            var timeline = new Timeline("Intro")
                .Show(Villain, 1f, 3f)
                .Move(
                    Camera.Transform,
                    new PathKey(0f, Vector3.Zero, Quaternion.Identity),
                    new PathKey(2f, new Vector3(0, 0, 10), Quaternion.Euler(0, 90, 0), Ease.Linear)
                )
                .Animate(Hero.Player, (1.5f, "Wave", 0f))
                .Sound((0.5f, "Thunder"), (2.5f, "Bell"))
                .Call(0f, () => Log.Add("start"))
                .Call(3.5f, () => Log.Add("done"));
            // Sounds arrive as names through the hook, so the test can log them without any audio.
            Player = Camera.Add(new TimelinePlayer { Timeline = timeline, SoundHook = s => Log.Add(s) });
            Player.Finished += _ => Log.Add("finished");
        }
    }

    [Fact]
    public void Tracks_fire_at_their_times_and_the_end_is_announced()
    {
        using var rt = new Runtime();
        var s = new Scene();
        s.Player.Play();
        var shown = new List<bool>();
        // 40 * 0.1 = 4 s runs past the last call at 3.5 s. Frame i ends at (i + 1) * 0.1 s, so i =
        // 4 is 0.5 s, a quarter of the 2 s move: 2.5 of 10.
        for (int i = 0; i < 40; i++)
        {
            rt.Frame(0.1f);
            if (i == 4)
                Near.Equal(new Vector3(0, 0, 2.5f), s.Camera.Transform.Position, 0.05f);
            // Samples fall at 0.5, 1.5, 2.5 and 3.5 s, on both sides of the 1 to 3 s window.
            if (i % 10 == 4)
                shown.Add(s.Villain.ActiveSelf);
        }
        Assert.Equal([false, true, true, false], shown);
        Assert.Equal(["start", "Thunder", "Bell", "done", "finished"], s.Log);
        Assert.Equal("Wave", s.Hero.Player.CurrentState().Name);
        Assert.Equal(90f, s.Camera.Transform.EulerAngles.Y, 1);
        Assert.False(s.Player.IsPlaying);
    }

    [Fact]
    public void Skipping_reaches_the_end_state_makes_the_calls_and_stays_silent()
    {
        using var rt = new Runtime();
        var s = new Scene();
        s.Player.Play();
        rt.Frame(0.1f);
        s.Player.SkipToEnd();
        // Skipping leaves out Thunder and Bell but still makes the late call and raises Finished.
        Assert.Equal(["start", "done", "finished"], s.Log);
        Near.Equal(new Vector3(0, 0, 10), s.Camera.Transform.Position);
        Assert.False(s.Villain.ActiveSelf);
        // Advancing the graph lets it act on the state requested by the skip before that state is
        // read.
        s.Hero.Player.Advance(0.1f);
        Assert.Equal("Wave", s.Hero.Player.CurrentState().Name);
    }

    [Fact]
    public void Pause_holds_and_unscaled_time_runs_while_the_clock_is_stopped()
    {
        using var rt = new Runtime();
        var s = new Scene();
        s.Player.UseUnscaledTime = true;
        s.Player.Play();
        rt.TimeScale = 0f;
        for (int i = 0; i < 10; i++)
            rt.Frame(0.1f);
        Assert.Equal(1f, s.Player.Time, 2);
        s.Player.Pause();
        rt.Frame(0.1f);
        Assert.Equal(1f, s.Player.Time, 2);
        // Play after Pause carries on from 1 s; Stop, below, rewinds to 0.
        s.Player.Play();
        rt.Frame(0.1f);
        Assert.Equal(1.1f, s.Player.Time, 2);
        s.Player.Stop();
        Assert.Equal((false, 0f), (s.Player.IsPlaying, s.Player.Time));
    }
}
