/*
 * Tests that limb and head targets set through an inverse kinematics handler end up in the
 * figure's pose. A test puts a figure in a one-state idle graph, adds a Reacher or Looker
 * component to its body and calls Advance on the player. During that call the player runs the
 * component's OnInverseKinematics, which hands goals back to the player, so bone transforms must
 * be read after Advance. The assertions then compare the pose with the requested goal.
 */
using Engine.Animation;
using Engine.Animation.Graphs;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Animation.Rig;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class KinematicsTests
{
    /// <summary>
    /// Gives the player a graph with a single idle state, so what moves an arm or the head away
    /// from idle is the handler under test.
    /// </summary>
    private static Figure Standing()
    {
        var f = new Figure();
        f.Player.Graph = new GraphBuilder("Stand")
            .Layer("Base", m => m.State("Idle", s => s.Clip(Engine.Animation.Clips.Gaits.Idle())))
            .Build();
        return f;
    }

    [Theory]
    [InlineData(0.3f, 1.2f, 0.3f, 0f, 1.1f, -1f)]
    [InlineData(0.3f, 1.2f, 0.3f, 0f, 1.1f, 1f)]
    [InlineData(-0.1f, 1.4f, 0.35f, 1f, 1.3f, 0f)]
    public void A_hand_reaches_its_goal_with_the_elbow_toward_the_hint(
        float x,
        float y,
        float z,
        float hx,
        float hy,
        float hz
    )
    {
        using var rt = new Runtime();
        Figure f = Standing();
        var goal = new Vector3(x, y, z);
        var hint = new Vector3(hx, hy, hz);
        var reach = f.Body.Add(
            new Reacher
            {
                Limb = Limb.RightHand,
                Goal = goal,
                Hint = hint,
            }
        );
        f.Player.Advance(0.1f);
        Transform shoulder = f[HumanBone.RightUpperArm],
            elbow = f[HumanBone.RightForearm],
            hand = f[HumanBone.RightHand];
        Near.Equal(goal, hand.Position, 0.01f);
        Vector3 axis = (goal - shoulder.Position).Normalized;
        Vector3 bend = elbow.Position - shoulder.Position;
        Vector3 toHint = hint - shoulder.Position;
        // Subtracting the part along the shoulder-to-goal line leaves the sideways part of both
        // vectors, since with the hand on its goal the elbow can only swing around that line. The
        // 0.95 limit on their dot product allows about 18 degrees between them.
        bend -= axis * Vector3.Dot(bend, axis);
        toHint -= axis * Vector3.Dot(toHint, axis);
        Assert.True(Vector3.Dot(bend.Normalized, toHint.Normalized) > 0.95f, "bend " + bend + " hint " + toHint);
        // Goals last one pass: without the handler the arm returns to the animation.
        reach.Enabled = false;
        f.Player.Advance(0.1f);
        Assert.True((hand.Position - goal).Length > 0.1f, "hand " + hand.Position);
    }

    [Fact]
    public void An_out_of_reach_goal_straightens_the_arm_toward_it_and_the_hand_takes_its_grip()
    {
        using var rt = new Runtime();
        Figure f = Standing();
        Quaternion grip = Quaternion.Euler(0, 0, -90);
        var goal = new Vector3(2f, 1.4f, 0f);
        f.Body.Add(
            new Reacher
            {
                Limb = Limb.LeftHand,
                Goal = goal,
                Hint = new Vector3(0, 0, -1),
                Grip = grip,
            }
        );
        f.Player.Advance(0.1f);
        Transform shoulder = f[HumanBone.LeftUpperArm],
            hand = f[HumanBone.LeftHand];
        // The goal is some two units away and the arm spans 0.58, so the hand can't arrive;
        // direction and full length are checked instead.
        Assert.True(
            Vector3.Dot((hand.Position - shoulder.Position).Normalized, (goal - shoulder.Position).Normalized) > 0.999f
        );
        Assert.Equal(0.58f, (hand.Position - shoulder.Position).Length, 2);
        Assert.True(Quaternion.Angle(grip, hand.Rotation) < 0.5f);
    }

    /// <summary>
    /// A clamp c leaves a turn of (1 - c) * 180 degrees: 0.9 gives 18 and 0.75 gives 45. At 0 the
    /// limit is 180, so the head makes the full 90 degree turn to the target on its right.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f)]
    [InlineData(0.9f, 18f)]
    [InlineData(0.75f, 45f)]
    public void The_head_turns_toward_the_look_point_within_its_clamp(float clamp, float expected)
    {
        using var rt = new Runtime();
        Figure f = Standing();
        f.Body.Add(new Looker { Clamp = clamp, Target = new Vector3(5f, 1.6f, 0f) });
        f.Player.Advance(0.1f);
        float yaw = Vector3.SignedAngle(Vector3.Forward, f.Head.Forward.Flat, Vector3.Up);
        Assert.Equal(expected, yaw, 0);
    }

    [Fact]
    public void Looking_up_and_aside_keeps_the_head_upright()
    {
        using var rt = new Runtime();
        Figure f = Standing();
        var target = new Vector3(4f, 4f, 4f);
        f.Body.Add(new Looker { Clamp = 0f, Target = target });
        f.Player.Advance(0.1f);
        Assert.True(Vector3.Dot(f.Head.Forward, (target - f.Head.Position).Normalized) > 0.999f);
        // A level right axis means no roll, which the forward check alone would miss.
        Assert.Equal(0f, f.Head.Right.Y, 3);
    }

    private sealed class Reacher : Component, IInverseKinematicsHandler
    {
        public Limb Limb;
        public Vector3 Goal;
        public Vector3 Hint;
        public Quaternion? Grip;

        public void OnInverseKinematics(GraphPlayer player, int layer)
        {
            // A null Grip sends no orientation, leaving the hand's rotation to the rest of the
            // pose.
            if (Grip is Quaternion q)
                player.Orient(Limb, q, 1f);
            player.Reach(Limb, Goal, 1f);
            player.BendToward(Limb, Hint, 1f);
        }
    }

    private sealed class Looker : Component, IInverseKinematicsHandler
    {
        public float Clamp;
        public Vector3 Target;

        public void OnInverseKinematics(GraphPlayer player, int layer)
        {
            player.LookAt(Target, 1f, 0f, 1f, 0f, Clamp);
        }
    }
}
