/*
 * Supplies the clips and the animation graph that move the walking vehicles. Biped gathers one
 * clip set, mostly borrowed from the person clips, and adds two turns made here; Graph wires any
 * such set into the same six states, so machines with different legs share one set of transitions.
 * Whoever drives the graph does so through its named parameters: two floats for the blend,
 * triggers for single actions and a bool for firing. Move is the hub, and the turns and the firing
 * stance are entered from it and return to it.
 */
using Content.Art.Motion;
using Content.Art.People;
using Engine.Animation.Clips;
using Engine.Animation.Graphs;

namespace Content.Vehicles;

/// <summary>
/// The mechs' animator: crouched while parked, standing up when entered, a walk and a turn on the spot blended by
/// the stick, quarter and half turns on their triggers, and a braced stance while it fires standing still. The
/// strides and turns are root motion: the animations walk the machine.
/// </summary>
public static class MechClips
{
    /// <summary>
    /// State names. Graph spells the trigger names out separately, so renaming a state here does
    /// not rename the trigger with the same text.
    /// </summary>
    public const string Sit = "Sit",
        Move = "Move",
        Right90 = "Right90",
        Left90 = "Left90",
        Turn180 = "Turn180",
        Shoot = "Shoot";

    /// <summary>The walker on legs like a person's: the person clips of its height, with its own turns.</summary>
    public static MechClipSet Biped(float height)
    {
        // Person clips come ready for the given height. Of the two clips made here, HalfTurn gets
        // a scale because its poses place the feet, while TurnOnTheSpot only rotates bones and
        // fits any size.
        PersonClips clips = PersonClips.For(height);
        return new MechClipSet(
            Sit: clips[ClipNames.CrouchIdle],
            Idle: clips[ClipNames.Idle],
            Walk: clips[ClipNames.Walk],
            WalkBack: clips[ClipNames.WalkBack],
            TurnRight: TurnOnTheSpot("MechTurnRight", 1f),
            TurnLeft: TurnOnTheSpot("MechTurnLeft", -1f),
            Right90: clips[ClipNames.TurnRight],
            Left90: clips[ClipNames.TurnLeft],
            Turn180: HalfTurn(height / PersonFrame.ReferenceHeight),
            Shoot: clips[ClipNames.AimRifle]
        );
    }

    public static AnimationGraph Graph(string name, MechClipSet c)
    {
        // Parameters are matched by text: each name used in the blend or in a transition below
        // must be declared here with the right kind.
        var g = new GraphBuilder(name)
            .Float("Forward")
            .Float("Turn")
            .Trigger("Up")
            .Trigger("Down")
            .Trigger("Right90")
            .Trigger("Left90")
            .Trigger("Turn180")
            .Bool("MakeShoot");
        return g.Layer(
                "Base",
                l =>
                {
                    // In the blend the first number is Turn and the second Forward, so (0, -1) is
                    // pure WalkBack and (-1, 0) pure TurnLeft. Down works from any state, so the
                    // machine can park in the middle of a turn, but Up only from Sit. Turns leave
                    // at 95% of their clip, so the fade back overlaps its end. MakeShoot is a bool
                    // tested from Move: if it is set during a turn and stays set, the stance
                    // follows once Move is back.
                    l.State(Sit, s => s.Clip(c.Sit))
                        .State(
                            Move,
                            s =>
                                s.Blend(
                                    "Turn",
                                    "Forward",
                                    (0f, 0f, c.Idle),
                                    (0f, 1f, c.Walk),
                                    (0f, -1f, c.WalkBack),
                                    (1f, 0f, c.TurnRight),
                                    (-1f, 0f, c.TurnLeft)
                                )
                        )
                        .State(Right90, s => s.Clip(c.Right90))
                        .State(Left90, s => s.Clip(c.Left90))
                        .State(Turn180, s => s.Clip(c.Turn180))
                        .State(Shoot, s => s.Clip(c.Shoot))
                        .Default(Sit)
                        .Transition(Sit, Move, t => t.If("Up").Fade(0.8f))
                        .AnyState(Sit, t => t.If("Down").Fade(0.8f))
                        .Transition(Move, Right90, t => t.If("Right90").Fade(0.15f))
                        .Transition(Move, Left90, t => t.If("Left90").Fade(0.15f))
                        .Transition(Move, Turn180, t => t.If("Turn180").Fade(0.15f))
                        .Transition(Right90, Move, t => t.AtExitTime(0.95f).Fade(0.15f))
                        .Transition(Left90, Move, t => t.AtExitTime(0.95f).Fade(0.15f))
                        .Transition(Turn180, Move, t => t.AtExitTime(0.95f).Fade(0.2f))
                        .Transition(Move, Shoot, t => t.If("MakeShoot").Fade(0.2f))
                        .Transition(Shoot, Move, t => t.IfNot("MakeShoot").Fade(0.25f));
                }
            )
            .Build();
    }

    // A loop of small steps that turns the machine a quarter each cycle; the seam matches, the yaw goes on.
    private static BoneClip TurnOnTheSpot(string name, float side)
    {
        const float length = 1.1f;
        var b = new ClipBuilder(name, length, true).Interpolate(Interpolation.Smooth);
        // The yaw grows evenly, 45 degrees at 0.55 s and 90 at 1.1 s, about 82 degrees a second; a
        // side of -1 negates both and turns the other way.
        b.Rotate(BoneNames.Hips, (0f, 0f, 0f, 0f), (length * 0.5f, 0f, 45f * side, 0f), (length, 0f, 90f * side, 0f));
        // The left leg steps in the first half: it peaks at 0.275 s, is down by 0.55 s and then
        // rests while the right leg moves.
        b.Rotate(
            BoneNames.ThighL,
            (0f, 0f, 0f, 0f),
            (length * 0.25f, -24f, 0f, 0f),
            (length * 0.5f, 0f, 0f, 0f),
            (length, 0f, 0f, 0f)
        );
        // Bends against the thigh at the same moment, 40 against -24, so the knee folds and the
        // foot lifts.
        b.Rotate(
            BoneNames.ShinL,
            (0f, 0f, 0f, 0f),
            (length * 0.25f, 40f, 0f, 0f),
            (length * 0.5f, 0f, 0f, 0f),
            (length, 0f, 0f, 0f)
        );
        // The same step half a cycle later, peaking at 0.825 s, so one foot is always down.
        b.Rotate(
            BoneNames.ThighR,
            (0f, 0f, 0f, 0f),
            (length * 0.5f, 0f, 0f, 0f),
            (length * 0.75f, -24f, 0f, 0f),
            (length, 0f, 0f, 0f)
        );
        b.Rotate(
            BoneNames.ShinR,
            (0f, 0f, 0f, 0f),
            (length * 0.5f, 0f, 0f, 0f),
            (length * 0.75f, 40f, 0f, 0f),
            (length, 0f, 0f, 0f)
        );
        // Takes the yaw out of the hips and gives it to the root; left in the pose, the hips would
        // snap from 90 back to 0 at each loop.
        b.RootMotion(BoneNames.Hips, RootMotionAxes.Yaw);
        return b.Build();
    }

    // About turn in two strides.
    private static BoneClip HalfTurn(float scale)
    {
        Pose stand = Pose.Stand;
        // The key at 90 degrees also settles which way the turn goes, since a single span from 0
        // to 180 has no shorter side.
        Pose step = Pose.Stand.Set(BoneNames.Hips, 0f, 90f, 0f).Leg(true, 0.1f, 0.18f).Leg(false, -0.05f);
        Pose round = Pose.Stand.Set(BoneNames.Hips, 0f, 180f, 0f);
        // Plays once, 1.5 s for 180 degrees. The yaw becomes root motion, so the machine keeps its
        // new heading when the graph fades back to Move.
        return new PoseClip("MechTurn180", 1.5f, false, scale)
            .Key(0f, stand)
            .Key(0.75f, step)
            .Key(1.5f, round)
            .RootMotion(RootMotionAxes.Yaw)
            .Build();
    }
}
