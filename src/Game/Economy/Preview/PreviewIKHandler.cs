/*
 * Pulls the mannequin's left hand to a grip point during the animation player's inverse-kinematics
 * pass, as long as DoIKAnimation is on.
 */
using Engine.Animation;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Scenes;

namespace Game.Economy.Preview;

/// <summary>Puts the mannequin's left hand on a previewed weapon's grip.</summary>
public sealed class PreviewIKHandler : Component, IInverseKinematicsHandler
{
    public GraphPlayer? anim;
    public float ikWeightHand = 1f;
    public float ikWeightElbow = 1f;
    public bool DoIKAnimation;
    public Transform? leftIKHandTarget;
    public Transform? leftIKHandHint;

    protected override void OnCreate() => anim ??= GetComponent<GraphPlayer>();

    public void TurnThisShitOn() => DoIKAnimation = true;

    public void TurnThisShitOff() => DoIKAnimation = false;

    public void OnInverseKinematics(GraphPlayer player, int layer)
    {
        if (!DoIKAnimation)
            return;
        // Target and hint are handled separately: without a hint the hand still reaches, and
        // without a target the elbow still bends toward the hint.
        if (leftIKHandTarget != null)
            player.Reach(Limb.LeftHand, leftIKHandTarget.Position, ikWeightHand);
        if (leftIKHandHint != null)
            player.BendToward(Limb.LeftHand, leftIKHandHint.Position, ikWeightElbow);
    }
}
