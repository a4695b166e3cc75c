/*
 * Reads the animator's current pose at creation, then writes a new one when SetPreviewAnimation is
 * given a different type.
 */
using Engine.Animation;
using Engine.Scenes;

namespace Game.Economy.Preview;

/// <summary>Poses the preview mannequin through its animator's integer "AnimationType".</summary>
public sealed class PrevewAnimationController : Component
{
    /// <summary>
    /// These numbers are written to the animator as they are, so they must match the values its
    /// graph tests for.
    /// </summary>
    public enum PreviewAnimType
    {
        None = -1,
        Idle = 0,
        Rifle = 1,
        Pistol = 2,
        Melee = 3,
        Shotgun = 4,
        Minigun = 5,
        RPG = 6,
        Braslet = 7,
        Body = 8,
        Hands = 9,
        Legs = 10,
        Knife = 11,
        BaseBoll = 12,
        ShowMeThatShit = 13,
        AXE = 14,
        IronFly = 15,
        ShootRope = 16,
        SuperLanding = 17,
        ClimbWalls = 18,
        SuperKick = 19,
    }

    public const string AnimationParameter = "AnimationType";

    public string AnimationStateName = "";
    public GraphPlayer? animator;
    public PreviewAnimType currenAnimType;
    public int animationStateHash;
    public PreviewAnimType animationToPlay = PreviewAnimType.Rifle;

    protected override void OnCreate()
    {
        // An animator assigned beforehand is kept; otherwise the first one found among the
        // children is used.
        animator ??= GetComponentInChildren<GraphPlayer>();
        animationStateHash = GraphPlayer.Id(AnimationParameter);
        // Without the parameter the field keeps its default, 0, which is Idle and not None, so a
        // first request for Idle returns early.
        if (animator != null && animator.HasParameter(animationStateHash))
            currenAnimType = (PreviewAnimType)animator.Int(animationStateHash);
    }

    /// <summary>Writes the pose only when it changes.</summary>
    public void SetPreviewAnimation(PreviewAnimType type)
    {
        if (type == currenAnimType)
            return;
        if (animator != null && animator.HasParameter(animationStateHash))
            animator.Set(animationStateHash, (int)type);
        currenAnimType = type;
    }
}
