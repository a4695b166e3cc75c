using Engine.Animation;
using Engine.Animation.Kinematics;
using Engine.Animation.Playback;
using Engine.Scenes;
using Game.Player.Controller;

namespace Game.Weapons.Hands;

/// <summary>
/// On the player's animated body: while a gun with a grip point is in hand and he aims, the animator's IK pass puts
/// the left hand on the grip and turns the elbow toward the hint.
/// </summary>
public sealed class IKSet : Component, IInverseKinematicsHandler
{
    public GraphPlayer? anim;
    public float ikWeightHand = 1f;
    public float ikWeightElbow = 1f;
    public bool DoIKAnimation;
    public Transform? leftIKHandTarget;
    public Transform? leftIKHandHint;
    public PlayerControllers? PlayerControllers;

    protected override void OnStart()
    {
        anim ??= GetComponent<GraphPlayer>() ?? GetComponentInChildren<GraphPlayer>();
        PlayerControllers ??= GetComponent<PlayerControllers>() ?? GetComponentInParent<PlayerControllers>();
    }

    public void OnInverseKinematics(GraphPlayer player, int layer)
    {
        if (!DoIKAnimation || PlayerControllers == null || !PlayerControllers.isAiming)
            return;
        if (leftIKHandTarget != null)
        {
            player.Reach(Limb.LeftHand, leftIKHandTarget.Position, ikWeightHand);
            player.Orient(Limb.LeftHand, leftIKHandTarget.Rotation, ikWeightHand);
        }
        if (leftIKHandHint != null)
            player.BendToward(Limb.LeftHand, leftIKHandHint.Position, ikWeightElbow);
    }
}
