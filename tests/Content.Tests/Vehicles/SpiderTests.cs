/*
 * Checks the model from SpiderMech against the clips from SpiderClips, which are tied together by
 * bone names alone. The tests look up the bone of every track in the model, place the feet through
 * the knee bones in the rest pose, and read speed and turn from each clip's CycleMotion. No clip
 * is played, so no frames are run.
 */
using System;
using Content.Art.Vehicles;
using Content.Vehicles;
using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Vehicles;

/// <summary>The eight-legged walker stands on its feet and its clips move its own legs.</summary>
public sealed class SpiderTests : IDisposable
{
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Every_clip_moves_bones_the_spider_has_and_the_walk_moves_every_leg()
    {
        Transform model = SpiderMech.Build(SpiderMech.DefaultPaint).Transform;
        MechClipSet c = SpiderClips.Clips;
        BoneClip[] all =
        [
            c.Sit,
            c.Idle,
            c.Walk,
            c.WalkBack,
            c.TurnRight,
            c.TurnLeft,
            c.Right90,
            c.Left90,
            c.Turn180,
            c.Shoot,
        ];
        foreach (BoneClip clip in all)
        {
            // A track finds its bone by name, so a bone renamed in the model but not in the clips
            // is caught here.
            foreach (BoneTrack track in clip.Tracks)
                Assert.True(model.FindDeep(track.Bone) != null, clip.Name + " moves a missing bone " + track.Bone);
        }
        // Side takes the values -1 and 1; the step of 2 skips 0.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int n = 0; n < SpiderMech.LegsPerSide; n++)
            {
                // Both the leg and its knee need a track, so a leg swung stiffly from the body
                // would fail.
                Assert.Contains(c.Walk.Tracks, t => t.Bone == SpiderMech.Leg(side, n));
                Assert.Contains(c.Walk.Tracks, t => t.Bone == SpiderMech.KneeBone(side, n));
            }
        }
    }

    [Fact]
    public void At_rest_every_foot_is_on_the_ground()
    {
        Transform model = SpiderMech.Build(SpiderMech.DefaultPaint).Transform;
        for (int side = -1; side <= 1; side += 2)
        {
            for (int n = 0; n < SpiderMech.LegsPerSide; n++)
            {
                // Foot is a point in the knee bone's own space, so it has to go through that bone
                // to give a place in the scene.
                Vector3 foot = model.FindDeep(SpiderMech.KneeBone(side, n))!.TransformPoint(SpiderMech.Foot);
                Assert.InRange(foot.Y, -0.05f, 0.05f);
                // Multiplying by side folds both sides into one check: a foot at x = -2 on side -1
                // gives 2, while a leg crossing under the body gives a negative number.
                Assert.True(foot.X * side > 1.5f, "leg " + SpiderMech.Leg(side, n) + " reaches out on its own side");
            }
        }
    }

    [Fact]
    public void The_strides_walk_it_forward_and_back_at_a_walking_pace_and_the_turns_turn_it_both_ways()
    {
        MechClipSet c = SpiderClips.Clips;
        // Distance covered in one cycle over the cycle's length in seconds, which gives metres a
        // second.
        float forward = c.Walk.CycleMotion.Position.Z / c.Walk.Length;
        float back = c.WalkBack.CycleMotion.Position.Z / c.WalkBack.Length;
        Assert.InRange(forward, 2f, 4f);
        Assert.InRange(back, -4f, -2f);
        // Yaw is positive to the right and negative to the left.
        Assert.True(c.TurnRight.CycleMotion.Yaw > 45f && c.TurnLeft.CycleMotion.Yaw < -45f);
        Assert.InRange(Mathx.DeltaAngle(0f, c.Right90.CycleMotion.Yaw), 80f, 100f);
    }
}
