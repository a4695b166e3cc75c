using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles.Mechs;

/// <summary>The spider: its body leans to the ground under it and its upper part turns to where the camera looks.</summary>
public sealed class MechSpiderController : MechController
{
    /// <summary>Metres of the ground ray.</summary>
    public const float RayDistance = 2f;

    /// <summary>Metres: the upper part faces a point this far along the view (its visible front is its -z).</summary>
    public const float CameraOffset = -100f;

    public Transform? cameraTransform;
    public Quaternion targetRotation = Quaternion.Identity;

    public override void Init(DrivableVehicle vehicle)
    {
        base.Init(vehicle);
        cameraTransform = Game.Camera.CameraManager.Instance?.ViewCamera?.Transform;
    }

    protected override void OnStep()
    {
        base.OnStep();
        Body? body = MainRigidbody;
        if (!IsInitialized || body == null)
            return;
        Transform t = body.Transform;
        if (Physics.CastRay(t.Position + t.Up * 0.1f, -t.Up, out RayHit hit, RayDistance, GroundMask, false))
            targetRotation = Quaternion.FromToRotation(t.Up, hit.Normal) * t.Rotation;
        else
            targetRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        Body? body = MainRigidbody;
        if (!IsInitialized || body == null)
            return;
        Transform t = body.Transform;
        t.Rotation = Quaternion.Lerp(t.Rotation, targetRotation, Mathx.Clamp01(Time.DeltaTime * 5f));
        SceneObject? part = drivableMech?.rotatedPart;
        if (part != null && cameraTransform != null)
            part.Transform.LookAt(cameraTransform.Position + cameraTransform.Forward * CameraOffset);
    }
}
