/*
 * Checks the animation clips that PersonClips makes for a body of a given height: that every name
 * has a clip, that tracks aim at real bones, that loops close, that movement has the right speed
 * and direction, that feet stay on the ground, and that events are present. Most tests only read
 * clip data from the shared Clips set. Those that need a skeleton build a body with PersonBuilder,
 * and Apply poses it by setting its bones directly, with no animation player.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Content.Art.Motion;
using Content.Art.People;
using Engine.Animation.Clips;
using Engine.Maths;
using Engine.Scenes;
using Xunit;

namespace Content.Tests.Art;

/// <summary>The clip library: complete, aimed at real bones, seamless where it loops, grounded, and paced by its strides.</summary>
public sealed class ClipTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own Runtime,
    /// disposed when the case ends.
    /// </summary>
    private readonly Runtime _rt = new();

    public void Dispose() => _rt.Dispose();

    /// <summary>
    /// Shared by the tests, which must only read it. The height of 1.8 is also the base for the
    /// speed ratio in the root motion test.
    /// </summary>
    private static readonly PersonClips Clips = PersonClips.For(1.8f);

    [Fact]
    public void Every_named_clip_exists_and_moves_only_bones_the_body_has()
    {
        SceneObject body = PersonBuilder.Build(Looks.Police);
        var names = new List<string>();
        // Reflection picks up new clip names by itself. Every public static field must hold a
        // string, or the cast throws, and a field whose name ends in Event counts as an event
        // name, not a clip.
        foreach (FieldInfo f in typeof(ClipNames).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            string value = (string)f.GetValue(null)!;
            if (!f.Name.EndsWith("Event"))
                names.Add(value);
        }
        // Equal counts catch a clip in the library that has no name in ClipNames; the lookup below
        // catches a name without a clip.
        Assert.Equal(names.Count, Clips.All.Count);
        foreach (string name in names)
        {
            BoneClip clip = Clips[name];
            foreach (BoneTrack t in clip.Tracks)
                Assert.True(body.Transform.FindDeep(t.Bone) != null, name + " moves a missing bone " + t.Bone);
        }
    }

    [Fact]
    public void Loops_end_where_they_begin()
    {
        foreach (BoneClip clip in Clips.All)
        {
            if (!clip.Loop)
                continue;
            foreach (BoneTrack t in clip.Tracks)
            {
                // A track may hold only a rotation or only a position. Rotations are what is
                // compared here, by angle, so a small rounding difference at the seam passes.
                if (t.Rotation != null)
                    Assert.True(
                        Quaternion.Angle(t.Rotation.Sample(0f), t.Rotation.Sample(clip.Length)) < 0.5f,
                        clip.Name + " " + t.Bone
                    );
            }
        }
    }

    [Theory]
    [InlineData(ClipNames.Walk, 1.1f, 1.5f)]
    [InlineData(ClipNames.Run, 3.3f, 4.3f)]
    [InlineData(ClipNames.Sprint, 5.5f, 6.6f)]
    [InlineData(ClipNames.CrouchWalk, 0.6f, 1f)]
    [InlineData(ClipNames.Swim, 0.8f, 1.2f)]
    public void Moving_cycles_carry_their_speed_forward_as_root_motion(string name, float min, float max)
    {
        BoneClip clip = Clips[name];
        Vector3 step = clip.CycleMotion.Position;
        // The travel of one cycle divided by its duration is the average speed, so changing a
        // stride or a clip's length alone moves this value.
        Assert.InRange(step.Z / clip.Length, min, max);
        Assert.True(MathF.Abs(step.X) < 1e-3f);
        float tall = PersonClips.For(2f)[name].CycleMotion.Position.Z / PersonClips.For(2f)[name].Length;
        // Speed must grow in proportion to height: a walk at 1.3 for a height of 1.8 becomes 1.3 ×
        // 2 / 1.8 ≈ 1.44 for a height of 2.
        Assert.Equal(step.Z / clip.Length * 2f / 1.8f, tall, 3);
    }

    [Fact]
    public void Back_and_side_steps_travel_their_own_way_and_climbing_rises()
    {
        // The signs follow the body's axes: forward is +Z, right is +X and up is +Y.
        Assert.True(Clips[ClipNames.WalkBack].CycleMotion.Position.Z < -0.5f);
        Assert.True(Clips[ClipNames.StrafeLeft].CycleMotion.Position.X < -0.4f);
        Assert.True(Clips[ClipNames.StrafeRight].CycleMotion.Position.X > 0.4f);
        Assert.True(Clips[ClipNames.ClimbWall].CycleMotion.Position.Y > 0.5f);
        Assert.Equal(90f, Clips[ClipNames.TurnRight].MotionBetween(0f, Clips[ClipNames.TurnRight].Length).Yaw, 1);
    }

    [Theory]
    [InlineData(ClipNames.CrouchIdle, 0f)]
    [InlineData(ClipNames.LandHard, 0.3f)]
    [InlineData(ClipNames.Idle, 1.6f)]
    [InlineData(ClipNames.AimPistol, 0f)]
    [InlineData(ClipNames.HeroLanding, 0.5f)]
    public void Bent_legs_keep_the_planted_soles_on_the_ground(string name, float time)
    {
        SceneObject body = PersonBuilder.Build(Looks.Police);
        Apply(body, Clips[name], time);
        // The lower foot is the planted one, so the other may be lifted. The range is for the foot
        // bone, which sits above the sole, hence 0.06 to 0.11 and not 0.
        float low = MathF.Min(
            body.Transform.FindDeep("foot.L")!.Position.Y,
            body.Transform.FindDeep("foot.R")!.Position.Y
        );
        Assert.InRange(low, 0.06f, 0.11f);
    }

    [Fact]
    public void Strikes_hit_shots_fire_and_steps_fall_on_their_events()
    {
        string[] strikes =
        [
            ClipNames.JabLeft,
            ClipNames.CrossRight,
            ClipNames.HookLeft,
            ClipNames.UppercutRight,
            ClipNames.FrontKick,
            ClipNames.RoundKick,
            ClipNames.SuperKick,
            ClipNames.SuperPunch,
            ClipNames.SwingHeavy,
            ClipNames.SwingLight,
        ];
        foreach (string s in strikes)
            Assert.Contains(Clips[s].Events, e => e.Name == ClipNames.HitEvent);
        // One and the same event must be both a hit and at 0.5 s; a hit at another time with some
        // other event at 0.5 s would not pass.
        Assert.Contains(
            Clips[ClipNames.SuperKick].Events,
            e => e.Name == ClipNames.HitEvent && MathF.Abs(e.Time - 0.5f) < 1e-3f
        );
        Assert.Contains(Clips[ClipNames.ShootPistol].Events, e => e.Name == ClipNames.ShootEvent);
        foreach (string g in new[] { ClipNames.Walk, ClipNames.Run, ClipNames.Sprint, ClipNames.StrafeLeft })
        {
            Assert.Contains(Clips[g].Events, e => e.Name == ClipNames.FootLeftEvent);
            Assert.Contains(Clips[g].Events, e => e.Name == ClipNames.FootRightEvent);
        }
    }

    // Puts the body into the clip's pose at a time, as a player would.
    private static void Apply(SceneObject body, BoneClip clip, float time)
    {
        // Bones without a track keep the pose they had, so use a newly built body for each pose. A
        // track for a missing bone throws here.
        foreach (BoneTrack t in clip.Tracks)
        {
            Transform bone = body.Transform.FindDeep(t.Bone)!;
            // A null channel leaves that part of the bone as built, so a clip that only turns a
            // bone keeps its offset from the parent.
            if (t.Rotation != null)
                bone.LocalRotation = t.Rotation.Sample(time);
            if (t.Position != null)
                bone.LocalPosition = t.Position.Sample(time);
        }
    }
}
