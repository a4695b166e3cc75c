using Engine.Maths;
using Engine.Scenes;

namespace Game.Vehicles.Interiors;

/// <summary>
/// The interior of one vehicle model, pooled apart from the body: seat skeletons and where drivers' hit boxes sit,
/// the model's size, whether it has a radio, and the forces with which non-player drivers move it.
/// </summary>
public class VehicleSpecific : Component
{
    public new VehicleList Name;

    /// <summary>Seat skeleton for any driver.</summary>
    public Transform? Skeleton;

    /// <summary>The slumped pose copied onto a non-player driver who dies at the wheel.</summary>
    public Transform? SkeletonDead;

    public Vector3 DriverStatusPosition;
    public Vector3 DriverStatusRotation;
    public Transform? PlayerOnlySkeleton;
    public Transform? PlayerOnlyDeadSkeleton;
    public Vector3 PlayerDriverStatusPosition;
    public Vector3 PlayerDriverStatusRotation;

    /// <summary>Metres: the traffic spawner's clearance, the autopilot's sensors and the door checks use them.</summary>
    public float MaxLength = 3f;
    public float MaxHeight = 2f;
    public float MaxWidth = 2.5f;

    public bool HasRadio = true;

    /// <summary>Seconds a non-player driver takes to be dragged out.</summary>
    public float forceGetOutAnimationLength = 3f;

    public int PullForce = 300000;
    public int EngineTorque = 10000;
    public int RotateForce = 10000;
    public float BrakeTorque = 50f;
    public int SteerMaxAngle = 60;

    /// <summary>Local point above the vehicle where the quest arrow floats while it is driven.</summary>
    public Vector3 ArrowPosOffset;

    public Transform? PlayerSkeleton => PlayerOnlySkeleton.Exists() ? PlayerOnlySkeleton : Skeleton;

    public Transform? PlayerDeadSkeleton => PlayerOnlyDeadSkeleton.Exists() ? PlayerOnlyDeadSkeleton : SkeletonDead;
}
