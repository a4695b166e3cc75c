/*
 * Tests how travel in a walk clip becomes movement of the body. A one-state graph plays the walk,
 * and the player either moves the body itself or leaves that to an IRootMotionHandler on it,
 * reporting its root velocity even when the body is not moved. MotionTaker is such a handler: it
 * records what it is given and moves nothing.
 */
using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Engine.Tests.Animation;

public class RootMotionTests
{
    private static AnimationGraph Walking(BoneClip walk) =>
        new GraphBuilder("Walking").Layer("Base", m => m.State("Walk", s => s.Clip(walk))).Build();

    [Fact]
    public void A_walk_moves_the_body_by_its_stride_per_cycle_along_its_facing_while_the_hips_stay_over_it()
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Body.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        f.Player.Graph = Walking(Gaits.Walk(stride: 1.4f, seconds: 1f));
        for (int i = 0; i < 150; i++)
            rt.Frame(0.02f);
        // 150 * 0.02 = 3 s is three cycles of 1.4, and the 90 degree yaw turns forward travel from
        // Z to X.
        Near.Equal(new Vector3(4.2f, 0f, 0f), f.Body.Transform.Position, 0.01f);
        // The travel must be taken out of the hips, or it would show twice, once in them and once
        // in the body.
        Assert.InRange(f.Hips.LocalPosition.Z, -0.01f, 0.01f);
        Assert.InRange(f.Hips.LocalPosition.Y, 0.9f, 1f);
    }

    [Fact]
    public void The_handler_gets_the_motion_whether_or_not_it_is_applied_and_decides_alone()
    {
        using var rt = new Runtime();
        var f = new Figure();
        var taker = f.Body.Add(new MotionTaker());
        f.Player.Graph = Walking(Gaits.Walk(stride: 1f, seconds: 1f));
        f.Player.RootMotionMovesBody = false;
        f.Run(0.5f, 0.05f);
        // 0.5 s in steps of 0.05 gives one call per step.
        Assert.Equal(10, taker.Calls);
        Assert.Equal(0.5f, taker.Sum.Z, 2);
        Assert.Equal(1f, taker.LastVelocity.Z, 1);
        Near.Equal(Vector3.Zero, f.Body.Transform.Position);
    }

    [Fact]
    public void Without_a_handler_the_apply_flag_decides()
    {
        using var rt = new Runtime();
        var f = new Figure();
        f.Player.Graph = Walking(Gaits.Walk(stride: 1f, seconds: 1f));
        f.Player.RootMotionMovesBody = false;
        f.Run(0.5f);
        Near.Equal(Vector3.Zero, f.Body.Transform.Position);
        // The velocity is still reported, one stride of 1 per second, though the body stays put.
        Assert.Equal(1f, f.Player.RootVelocity.Z, 1);
    }

    private sealed class MotionTaker : Component, IRootMotionHandler
    {
        public int Calls;
        public Vector3 Sum;
        public Vector3 LastVelocity;

        public void OnRootMotion(GraphPlayer player)
        {
            Calls++;
            Sum += player.RootMove;
            LastVelocity = player.RootVelocity;
        }
    }
}
