using Content.Art.Motion;
using Content.Art.People;
using Engine.Animation;
using Engine.Animation.Graphs;
using Pose = Game.Economy.Preview.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>
/// The mannequin's poses: one state per clip, entered whenever the integer "AnimationType" names a pose that uses
/// it, so a gun is held aimed, a bat swung, a flight suit shown hovering.
/// </summary>
public static class MannequinPoses
{
    /// <summary>Each pose and the clip that shows it.</summary>
    private static readonly (Pose Pose, string Clip)[] Table =
    {
        (Pose.Idle, ClipNames.Idle),
        (Pose.Body, ClipNames.Idle),
        (Pose.Rifle, ClipNames.AimRifle),
        (Pose.Shotgun, ClipNames.AimRifle),
        (Pose.Minigun, ClipNames.AimRifle),
        (Pose.RPG, ClipNames.AimRifle),
        (Pose.Pistol, ClipNames.AimPistol),
        (Pose.Braslet, ClipNames.AimPistol),
        (Pose.Melee, ClipNames.SwingHeavy),
        (Pose.BaseBoll, ClipNames.SwingHeavy),
        (Pose.AXE, ClipNames.SwingHeavy),
        (Pose.Knife, ClipNames.SwingLight),
        (Pose.Hands, ClipNames.CrossRight),
        (Pose.Legs, ClipNames.Walk),
        (Pose.ShowMeThatShit, ClipNames.HeroLanding),
        (Pose.SuperLanding, ClipNames.HeroLanding),
        (Pose.IronFly, ClipNames.Hover),
        (Pose.ShootRope, ClipNames.RopeShoot),
        (Pose.ClimbWalls, ClipNames.ClimbWall),
        (Pose.SuperKick, ClipNames.SuperKick),
    };

    /// <summary>The graph for a mannequin of that look's height.</summary>
    public static AnimationGraph Graph(PersonLook look)
    {
        PersonClips clips = PersonClips.For(look);
        return new GraphBuilder("Mannequin")
            .Int(Game.Economy.Preview.PrevewAnimationController.AnimationParameter)
            .Layer(
                "Base",
                m =>
                {
                    var made = new System.Collections.Generic.HashSet<string>();
                    foreach (var (_, clip) in Table)
                        if (made.Add(clip))
                            m.State(clip, s => s.Clip(clips[clip]));
                    m.Default(ClipNames.Idle);
                    foreach (var (pose, clip) in Table)
                        m.AnyState(
                            clip,
                            t =>
                                t.Equal(Game.Economy.Preview.PrevewAnimationController.AnimationParameter, (int)pose)
                                    .Fade(0.3f)
                        );
                }
            )
            .Build();
    }
}
