using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Camera;
using Game.Core;
using Game.Input;
using Game.UI.Displays;
using Game.Vehicles.Interiors;

namespace Game.Vehicles.Controllers;

/// <summary>
/// The pooled driving brain a vehicle has while the player drives it. It brings the vehicle's interior from the pool,
/// points controls and camera at the vehicle, runs the engine sound, regenerates the driver, watches for drowning,
/// and holds the engine switch that fire and water turn off.
/// </summary>
public abstract class VehicleController : Component
{
    private static readonly Action NoCallback = () => { };

    public Modes.Type CameraModeType = Modes.Type.ThirdPersonVehicle;

    /// <summary>Camera configuration mode set on the vehicle camera.</summary>
    public string ConfigName = "Default";

    /// <summary>What the base reports as its kind; the mechs rely on it, the other kinds name theirs.</summary>
    public VehicleType VehicleType;

    public SoundSource? EngineAudioSource;
    public SoundSource? BrakeAudioSource;

    public bool IsInitialized;
    public Player.Player? player;
    public Body? MainRigidbody;
    public DrivableVehicle? DrivableVehicle;

    /// <summary>The body's centre of mass before the vehicle's own was applied.</summary>
    public Vector3 primordialCenterOfMass;
    public VehicleSpecific? VehicleSpecific;
    public bool engineEnabled = true;

    public const string DrowningWarning = "You are drowning.";

    // Looked up once a drive: the scene may have none.
    private DangerIndicator? warning;

    public virtual VehicleType GetVehicleType() => VehicleType;

    public virtual void Init(DrivableVehicle vehicle)
    {
        if (vehicle.VehicleSpecificPrefab != null)
        {
            VehicleSpecific = PoolManager.Instance.GetFromPool(vehicle.VehicleSpecificPrefab);
            VehicleSpecific.Transform.SetParent(Transform, false);
            VehicleSpecific.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        }
        MainRigidbody = vehicle.MainRigidbody;
        if (MainRigidbody != null)
            primordialCenterOfMass = MainRigidbody.CenterOfMass;
        DrivableVehicle = vehicle;
        Controls.SetControlsByVehicle(GetVehicleType());
        SetCameraFollowTarget(vehicle);
        player = PlayerInteractionsManager.Instance?.Player;
        warning = DangerIndicator.Instance;
        vehicle.ApplyCenterOfMass(vehicle.VehiclePoints.CenterOfMass);
        StartEngineSound(vehicle);
        IsInitialized = true;
    }

    // The test is on the sound template's list; the clip played is the interior template's first.
    private void StartEngineSound(DrivableVehicle vehicle)
    {
        VehicleSound? sounds = vehicle.SoundsPrefab;
        if (
            EngineAudioSource == null
            || sounds == null
            || sounds.EngineSounds.Count == 0
            || sounds.EngineSounds[0] == null
        )
            return;
        SoundClip? first =
            vehicle.VehicleSpecificPrefab is CarSpecific car && car.EngineSounds.Count > 0 ? car.EngineSounds[0] : null;
        if (first == null)
            return;
        EngineAudioSource.Clip = first;
        EngineAudioSource.Play();
    }

    /// <summary>Plays the entry animation; the car kinds open the driver's door.</summary>
    public virtual void Animate(DrivableVehicle vehicle) { }

    public virtual void DeInit() => DeInit(NoCallback);

    protected override void OnStep() => StepBase();

    /// <summary>The shared step: the driver regenerates, and deep water stops the engine.</summary>
    protected void StepBase()
    {
        DrivableVehicle? vehicle = DrivableVehicle;
        if (vehicle == null)
            return;
        if (player.Exists())
        {
            player.Stamina?.DoFixedUpdate();
            player.Health.DoFixedUpdate();
        }
        if (vehicle.IsSinking)
        {
            Drowning();
            if (player.Exists() && warning.Exists() && !warning.IsActive)
                warning.Activate(DrowningWarning);
        }
        else
        {
            EnableEngine();
            if (player.Exists() && warning.Exists() && warning.IsActive)
                warning.Deactivate();
        }
    }

    /// <summary>Finishes the exit; kinds with an exit animation call this later, and must call back exactly once.</summary>
    public virtual void DeInit(Action? callbackAfterDeInit)
    {
        IsInitialized = false;
        if (EngineAudioSource != null)
        {
            EngineAudioSource.Stop();
            EngineAudioSource.Clip = null;
        }
        MainRigidbody = null;
        DrivableVehicle = null;
        if (VehicleSpecific != null)
        {
            PoolManager.Instance.ReturnToPool(VehicleSpecific);
            VehicleSpecific = null;
        }
        callbackAfterDeInit?.Invoke();
    }

    /// <summary>Finishes at once an exit that is still waiting on its animation.</summary>
    public virtual void CompleteDeInit() { }

    public virtual void StopVehicle(bool inMoment) { }

    /// <summary>Sparks for a grazing contact; the car kinds make them.</summary>
    public virtual void Particles(Contact collision) { }

    public virtual void EnableEngine() => engineEnabled = true;

    public virtual void DisableEngine() => engineEnabled = false;

    public virtual bool EnabledToExit() => true;

    /// <summary>Throws the rider off; the two-wheelers do.</summary>
    public virtual void DropFrom() { }

    public virtual void Drowning() => DisableEngine();

    /// <summary>Points the camera at the vehicle in the vehicle mode, with this controller's configuration.</summary>
    public virtual void SetCameraFollowTarget(DrivableVehicle vehicle)
    {
        CameraManager? cameras = CameraManager.Instance;
        if (cameras == null)
            return;
        cameras.SetCameraTarget(vehicle.Transform);
        cameras.SetMode(CameraModeType, false);
        cameras.GetCurrentCameraMode()?.SetCameraConfigMode(ConfigName);
    }
}
