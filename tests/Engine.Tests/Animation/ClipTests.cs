/*
 * Checks clip data without a player: sampling of single tracks, wrapping of clip time, and root
 * motion between two times. Root motion is asked for in unwrapped seconds, so a span may cover
 * several cycles, start in the middle of one or run backwards. The turning clip shows that cycles
 * are composed as movements, each starting from the heading the last one left, and not summed.
 */
using Engine.Animation.Clips;
using Engine.Maths;
using Xunit;

namespace Engine.Tests.Animation;

public class ClipTests
{
    [Theory]
    [InlineData(Interpolation.Linear, 0.5f, 1f)]
    [InlineData(Interpolation.Linear, 1.5f, 2.5f)]
    [InlineData(Interpolation.Step, 0.9f, 0f)]
    [InlineData(Interpolation.Smooth, 0.25f, 0.3125f)]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 9f, 3f)]
    public void Vector_tracks_interpolate_between_keys_and_hold_past_the_ends(Interpolation mode, float t, float y)
    {
        // Smooth at 0.25 eases the fraction to 3 * 0.0625 - 2 * 0.015625 = 0.15625, and times the
        // rise of 2 that is 0.3125. Step keeps the earlier key's value right up to the next key.
        var track = new Vector3Track([0f, 1f, 2f], [Vector3.Zero, new Vector3(0, 2, 0), new Vector3(0, 3, 0)], mode);
        Assert.Equal(y, track.Sample(t).Y, 3);
    }

    [Fact]
    public void Rotation_tracks_take_the_short_way_round()
    {
        // From 350 to 30 the short arc is 40 degrees through 0, so its middle is 10; the long way
        // would pass 190.
        var track = new RotationTrack([0f, 1f], [Quaternion.Euler(0, 350, 0), Quaternion.Euler(0, 30, 0)]);
        Assert.Equal(10f, track.Sample(0.5f).EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(true, 2.25f, 0.25f)]
    [InlineData(true, -0.25f, 0.75f)]
    [InlineData(false, 2.25f, 1f)]
    [InlineData(false, -0.25f, 0f)]
    public void Clip_time_wraps_when_looping_and_holds_otherwise(bool loop, float seconds, float expected)
    {
        Assert.Equal(expected, Clips.Turn(loop: loop).WrapTime(seconds), 4);
    }

    [Fact]
    public void A_walk_hands_out_its_stride_each_cycle_in_the_frame_it_started()
    {
        BoneClip walk = Gaits.Walk(stride: 1.4f, seconds: 1f);
        Assert.Equal(1.4f, walk.CycleMotion.Position.Z, 3);
        Assert.Equal(4.2f, walk.MotionBetween(0f, 3f).Position.Z, 3);
        // Half a cycle gives half the stride even ten cycles in, so the whole cycles before the
        // start add nothing.
        Assert.Equal(0.7f, walk.MotionBetween(10.25f, 10.75f).Position.Z, 2);
        Assert.Equal(-1.4f, walk.MotionBetween(2f, 1f).Position.Z, 3);
        Assert.Equal(0f, walk.CycleMotion.Position.Y, 4);
    }

    [Fact]
    public void A_turning_clip_composes_its_cycles_into_an_arc()
    {
        // Each cycle: a metre forward while turning 90 degrees; four cycles close the square.
        BoneClip turn = new ClipBuilder("Arc", 1f)
            .Move("hips", (0f, 0, 1, 0), (1f, 0, 1, 1))
            .Rotate("hips", (0f, 0, 0, 0), (1f, 0, 90, 0))
            .RootMotion("hips")
            .Build();
        // The first cycle moves to (0, 0, 1) and leaves the heading at 90 degrees, so the second
        // cycle's forward metre points along X and ends at (1, 0, 1).
        MotionDelta two = turn.MotionBetween(0f, 2f);
        Assert.Equal(180f, two.Yaw, 2);
        Near.Equal(new Vector3(1, 0, 1), two.Position);
        MotionDelta four = turn.MotionBetween(0f, 4f);
        Assert.True(four.Position.Length < 1e-3f, four.Position.ToString());
    }
}
