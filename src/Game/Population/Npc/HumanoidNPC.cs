using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Game.Population.Controllers;

namespace Game.Population.Npc;

/// <summary>
/// A person's body. Its walk carries it: the animation's root motion becomes the velocity of its upright physics
/// body, so it is stopped by walls and other people, falls off kerbs and is pushed by cars. A running fighter's
/// motor takes the root motion over.
/// </summary>
public class HumanoidNPC : BaseNPC, IRootMotionHandler, IInverseKinematicsHandler
{
    public override void Init()
    {
        ChangeController(QuietControllerType);
        toCheckSectorTimer = 1f;
    }

    public override void DeInit() => DeInitCurrentController();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The smash clip's own moment of impact sets the blast off.
        NPCAnimator?.On("Smash", _ => Smash());
    }

    /// <summary>Sets off a robot fighter's ground smash; called from its animation.</summary>
    public void Smash()
    {
        if (CurrentController is SmartHumanoidController smart && StatusNpc != null)
            smart.PlayerControllers?.Smash(StatusNpc, new[] { SceneObject });
    }

    /// <summary>A fighter's head turns to what he looks at; a quiet walker's keeps to his walk.</summary>
    public void OnInverseKinematics(GraphPlayer player, int layer)
    {
        if (CurrentController is SmartHumanoidController { IsInited: true, PlayerControllers: { } motor })
            motor.OnInverseKinematics(player);
    }

    public void OnRootMotion(GraphPlayer player)
    {
        if (CurrentController is SmartHumanoidController { IsInited: true, PlayerControllers: { } motor })
        {
            motor.OnAnimatorMove(player);
            return;
        }
        if (player.RootTurn != Quaternion.Identity)
            Transform.Rotation = player.RootTurn * Transform.Rotation;
        if (NPCRigidbody == null)
        {
            player.MoveBody();
            return;
        }
        float dt = Engine.Scenes.Time.DeltaTime;
        if (dt <= 0f)
            return;
        Vector3 v = NPCRigidbody.Velocity;
        Vector3 move = player.RootMove / dt;
        NPCRigidbody.Velocity = new Vector3(move.X, v.Y, move.Z);
    }
}
