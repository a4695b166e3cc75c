using Engine.Animation;
using Engine.Animation.Playback;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles.Mechs;

/// <summary>
/// Sits beside a mech's animator on its model and hands the animation's stride and turn to the mech's body, so the
/// animations walk it while gravity keeps it on the ground.
/// </summary>
public sealed class MechRootMotion : Component, IRootMotionHandler
{
    public Body? Body;

    public void OnRootMotion(GraphPlayer player)
    {
        Body? body = Body;
        if (body == null || body.IsKinematic)
            return;
        if (player.RootTurn != Quaternion.Identity)
            body.Transform.Rotation = player.RootTurn * body.Transform.Rotation;
        float dt = Time.DeltaTime;
        if (dt <= 0f)
            return;
        Vector3 move = player.RootMove / dt;
        Vector3 v = body.Velocity;
        body.Velocity = new Vector3(move.X, v.Y, move.Z);
    }
}
