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
        AnimationClip idle = Gaits.Idle(),
            walk = Gaits.Walk(),
            run = Gaits.Run();
        f.Animator.Graph = new GraphBuilder("Hero")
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
        f.Body.Add(new Aim());
        int footsteps = 0;
        f.Animator.On("FootL", _ => footsteps++);
        int go = Animator.Id("Go"),
            x = Animator.Id("X"),
            y = Animator.Id("Y");
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                f.Animator.SetFloat(y, 0.8f, 0.1f, 1f / 60f);
                f.Animator.SetFloat(x, 0.3f);
                if (i % 50 == 0)
                    f.Animator.SetTrigger(go);
                f.Animator.Advance(1f / 60f);
            }
        }
        Frames(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(footsteps > 3);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0.1f)]
    [InlineData(AnimatorUpdateMode.Physics, 1f, 0.1f)]
    [InlineData(AnimatorUpdateMode.Normal, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.Physics, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.Unscaled, 0f, 0.1f)]
    public void Animators_advance_by_their_mode(AnimatorUpdateMode mode, float timeScale, float played)
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Animator.Graph = new GraphBuilder("G").Layer("Base", m => m.State("A", s => s.Clip(Clips.Turn()))).Build();
        f.Animator.UpdateMode = mode;
        rt.TimeScale = timeScale;
        for (int i = 0; i < 10; i++)
            rt.Frame(0.01f);
        Assert.Equal(played, f.Animator.GetCurrentState().NormalizedTime, 3);
    }

    private sealed class Counter : StateBehaviour
    {
        public int Updates;

        public override void OnUpdate(Animator animator, in StateInfo state) => Updates++;
    }

    private sealed class Aim : Component, IInverseKinematicsHandler
    {
        public void OnInverseKinematics(Animator animator, int layer)
        {
            animator.SetLookAtWeight(1f, 0.2f, 1f, 0f, 0.5f);
            animator.SetLookAtPosition(new Vector3(3f, 1.6f, 4f));
            animator.SetGoalPosition(Limb.LeftHand, new Vector3(-0.2f, 1.3f, 0.4f));
            animator.SetGoalPositionWeight(Limb.LeftHand, 1f);
            animator.SetHintPosition(Limb.LeftHand, new Vector3(-1f, 1f, 0f));
            animator.SetHintWeight(Limb.LeftHand, 1f);
        }
    }
}
