/*
 * Orbits the target using the settings in DeadConfig. OnActivate takes the starting distance from
 * the camera's present position, and PostUpdate then advances the yaw, fixes the pitch, eases the
 * distance when collision is on and places the camera.
 */
using Engine.Maths;
using Engine.Scenes;
using Game.Camera.Configs;
using static Game.Camera.Utilities.Math;

namespace Game.Camera;

/// <summary>Circles the body slowly from above after the player dies, starting from where the last camera stood.</summary>
public sealed class DeadCameraMode : FollowCameraMode
{
    private float angle;

    public override Modes.Type Type => Modes.Type.Dead;

    public override void Init()
    {
        base.Init();
        ViewCamera.Transform.LookAt(cameraTarget);
        config = GetComponent<DeadConfig>();
    }

    public override void OnActivate() => targetDistance = Vector3.Distance(ViewCamera.Transform.Position, cameraTarget);

    public override void PostUpdate()
    {
        if (config == null)
            return;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        // Yaw is read back from the camera each frame, so the orbit continues from its present
        // heading.
        ToSpherical(ViewCamera.Transform.Forward, out rotX, out rotY);
        angle = config.GetFloat("RotationSpeed") * Time.DeltaTime;
        // Negated so that a positive Angle makes the camera look down.
        rotY = -Rad(config.GetFloat("Angle"));
        rotX += angle;
        if (config.GetBool("Collision") && collision != null)
        {
            collision.ProcessCollision(
                cameraTarget,
                GetTargetHeadPos(),
                ViewCamera.Transform.Forward,
                config.GetFloat("Distance"),
                out _,
                out float a
            );
            // Moves by the share f of the gap, with separate speeds for growing and shrinking:
            // from 2 towards 1 with f at 0.25 gives 1.75.
            float f = targetDistance <= a ? collision.GetReturnSpeed() : collision.GetClipSpeed();
            targetDistance = targetDistance * (1f - f) + a * f;
        }
        Vector3 forward = ToCartesian(rotX, rotY);
        cameraTarget = TargetPosition + GetOffsetPos();
        Place(forward, targetDistance);
    }
}
