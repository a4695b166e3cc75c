/*
 * Measures what playback costs and which clock drives it. The allocation test loads one figure
 * with a two-parameter blend, transitions, a masked layer, a behaviour, an event listener and an
 * inverse kinematics handler, then counts the bytes allocated on its own thread across many
 * frames. The clock test goes through Runtime.Frame instead of calling Advance, because time scale
 * and clock mode apply there.
 */
using System;
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class CostTests
{
    [Fact]
    public void Posing_a_humanoid_with_layers_trees_reaching_events_and_behaviours_allocates_nothing()
    {
        using var rt = new Runtime();
        var f = new Figure();
        BoneClip idle = Gaits.Idle(),
            walk = Gaits.Walk(),
            run = Gaits.Run();
        f.Player.Graph = new GraphBuilder("Hero")
            .Float("X")
            .Float("Y")
            .Trigger("Go")
            .Layer(
                "Base",
                m =>
                    m.State(
                            "Move",
                            s =>
                                s.Blend("X", "Y", (0f, 0f, idle), (0f, 0.5f, walk), (0f, 1f, run), (1f, 0f, walk))
                                    .Behaviour<Counter>()
                        )
                        .State("Stand", s => s.Clip(idle))
                        .Transition("Move", "Stand", t => t.If("Go").Fade(0.2f))
                        .Transition("Stand", "Move", t => t.If("Go").Fade(0.2f))
            )
            .Layer("Arms", m => m.State("Hold", s => s.Clip(Clips.Hold("Hold", 20f))), 0.5f, BoneMask.Branch("chest"))
            .Build();
        // The handler sits on the same scene object as the player whose limbs it steers.
        f.Body.Add(new Aim());
        int footsteps = 0;
        f.Player.On("FootL", _ => footsteps++);
        // Ids are resolved once up front, so the measured frames pass integers and not names.
        int go = GraphPlayer.Id("Go"),
            x = GraphPlayer.Id("X"),
            y = GraphPlayer.Id("Y");
        // Called directly, this local function needs no delegate, so the loop adds no allocation
        // of its own.
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                f.Player.Damp(y, 0.8f, 0.1f, 1f / 60f);
                f.Player.Set(x, 0.3f);
                // Triggers come 50 frames apart, about 0.83 s, so a 0.2 s fade is over before the
                // next one sends the player back the other way.
                if (i % 50 == 0)
                    f.Player.Trigger(go);
                f.Player.Advance(1f / 60f);
            }
        }
        // Warms up first: these 200 frames fire Go four times and so cross both transitions, which
        // keeps one-off costs such as first-call compilation out of the count.
        Frames(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the clips really played and raised events, as a player that did nothing would
        // also allocate nothing.
        Assert.True(footsteps > 3);
    }

    [Theory]
    [InlineData(AnimationClock.Frame, 1f, 0.1f)]
    [InlineData(AnimationClock.Physics, 1f, 0.1f)]
    [InlineData(AnimationClock.Frame, 0f, 0f)]
    [InlineData(AnimationClock.Physics, 0f, 0f)]
    [InlineData(AnimationClock.Realtime, 0f, 0.1f)]
    public void Players_advance_by_their_clock(AnimationClock mode, float timeScale, float played)
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Player.Graph = new GraphBuilder("G").Layer("Base", m => m.State("A", s => s.Clip(Clips.Turn()))).Build();
        f.Player.Clock = mode;
        rt.TimeScale = timeScale;
        // Ten frames of 0.01 s make 0.1 s, and the clip lasts one second, so normalised time
        // equals seconds played. A time scale of 0 stops the frame and physics clocks but not the
        // realtime one.
        for (int i = 0; i < 10; i++)
            rt.Frame(0.01f);
        Assert.Equal(played, f.Player.CurrentState().NormalizedTime, 3);
    }

    /// <summary>
    /// Its update only increments a field, so it exercises the callback without allocating.
    /// </summary>
    private sealed class Counter : StateBehaviour
    {
        public int Updates;

        public override void OnUpdate(GraphPlayer player, in StateInfo state) => Updates++;
    }

    private sealed class Aim : Component, IInverseKinematicsHandler
    {
        public void OnInverseKinematics(GraphPlayer player, int layer)
        {
            player.LookAt(new Vector3(3f, 1.6f, 4f), 1f, 0.2f, 1f, 0f, 0.5f);
            player.Reach(Limb.LeftHand, new Vector3(-0.2f, 1.3f, 0.4f), 1f);
            player.BendToward(Limb.LeftHand, new Vector3(-1f, 1f, 0f), 1f);
        }
    }
}
