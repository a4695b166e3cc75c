using Engine.Maths;
using Engine.Scenes;
using Game.Camera.Configs;
using Game.Camera.Scripts;
using Game.Vehicles;

namespace Game.Camera;

/// <summary>
/// The camera while the hero drives: the flight camera fitted to vehicles, its view reset to a configured pitch
/// and its speed measured in the physics step. For a car or a motorbike it hands the camera to the follow camera
/// and switches the director off while it is current.
/// </summary>
public sealed class VehicleCameraMode : TravelCameraMode
{
    public OrbitMovement? orbitcam;
    public CameraManager? camManager;
    public CameraFollow? orbitmovement;

    public override Modes.Type Type => Modes.Type.ThirdPersonVehicle;

    public override void Init()
    {
        base.Init();
        config = GetComponent<CarConfig>();
        InitTravel();
    }

    public override void FixedStepUpdate()
    {
        if (config == null)
            return;
        targetFilter.AddSample(TargetPosition);
        TravelCollision();
        float dt = Time.DeltaTime;
        if (dt > 0f)
        {
            targetVelocity = (TargetPosition - lastTargetPos) / dt;
            velocityFilter.AddSample(targetVelocity);
        }
        Vector2 deadZone = config.GetVector2("DeadZone");
        if (deadZone.LengthSquared <= float.Epsilon)
        {
            Vector3 v = Vector3.SmoothDamp(
                lastTargetPos,
                TargetPosition,
                ref springVelocity,
                config.GetFloat("Spring"),
                dt
            );
            targetPos = lastTargetPos = v;
        }
        else
            FollowFiltered(config.GetFloat("Spring"), deadZone);
    }

    protected override float RestElevation() => -Rad(config!.GetFloat("DefaultYRotation"));

    // Cars and motorbikes are trailed by the follow camera while this mode is current.
    protected override void OnEnable()
    {
        VehicleType? kind = PlayerInteractionsManager.Instance?.LastDrivableVehicle?.GetVehicleType();
        if (kind == VehicleType.Car)
            HandOver(true, 6.41f, 3.37f);
        else if (kind == VehicleType.Motorbike)
            HandOver(true, 4.53f, 1.93f);
    }

    /// <summary>
    /// For the kinds the follow camera drives (a car or a motorbike), switches the director off and the follow camera
    /// on at the kind's distance and height; for the others this mode places the camera itself.
    /// </summary>
    public void HandOver(bool followCamera, float distance, float height)
    {
        if (!followCamera || orbitmovement == null)
            return;
        if (camManager != null)
            camManager.Enabled = false;
        orbitmovement.Enabled = true;
        orbitmovement.target = Target;
        orbitmovement.distance = distance;
        orbitmovement.height = height;
    }

    /// <summary>
    /// The driver's camera button in a car or on a motorbike: the free look orbiting the vehicle, or the follow
    /// camera; each kind keeps its own follow distance and height.
    /// </summary>
    public void SetDriverCamera(DrivableVehicle? vehicle, bool freeLook)
    {
        if (vehicle == null || orbitmovement == null || orbitcam == null)
            return;
        VehicleType kind = vehicle.GetVehicleType();
        if (kind == VehicleType.Car)
            SetFollow(6.41f, 3.37f);
        else if (kind == VehicleType.Motorbike)
            SetFollow(4.53f, 1.93f);
        else
            return;
        if (freeLook)
        {
            orbitmovement.Enabled = false;
            orbitcam.target = vehicle.Transform;
            orbitcam.Enabled = true;
        }
        else
        {
            orbitmovement.target = vehicle.Transform;
            orbitmovement.Enabled = true;
            orbitcam.Enabled = false;
        }
    }

    private void SetFollow(float distance, float height)
    {
        orbitmovement!.distance = distance;
        orbitmovement.height = height;
    }

    protected override void OnDisable()
    {
        if (camManager != null)
            camManager.Enabled = true;
        if (orbitmovement != null)
            orbitmovement.Enabled = false;
        if (orbitcam != null)
            orbitcam.Enabled = false;
    }
}
