using System;
using Engine.Maths;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Status;
using Game.Vehicles;
using Game.Vehicles.Interiors;
using Game.Vehicles.Status;

namespace Game.Population.Driving;

/// <summary>
/// The driver of a traffic or police car while it sits: a pooled model posed in the seat and a pooled hit box on its
/// hips. It leaves once, climbing out, thrown out as a ragdoll, or dead in the seat, each time replaced by a pedestrian.
/// </summary>
public sealed partial class DummyDriver : Component
{
    /// <summary>Seconds a dead driver takes to slump out.</summary>
    public const float CorpseFallAnimationLength = 1.7f;
    public const float DropForce = 20000f;

    public Template? DriverModel;
    public Template? DriverNPC;
    public Template? DriverVehStatusPrefab;

    /// <summary>Seconds of an ordinary get-out.</summary>
    public float getOutAnimationLength = 2.8f;
    public bool DriverDead;
    public DriverStatus? DriverStatus;

    private Transform? driverIdeal;
    private SceneObject? initedDriverModel;
    private SceneObject? driverStatusGO;
    private DrivableVehicle? localDrivableVehicle;
    private bool driverOnVehicle;

    /// <summary>Raised once when the driver has climbed out.</summary>
    public Action? DummyExitEvent;

    public bool HaveDriver => initedDriverModel != null;

    /// <summary>The status of the pedestrian who replaced the driver, once he got out.</summary>
    public BaseStatusNPC? InitedStatusNPC => initedStatusNpc;

    private BaseStatusNPC? initedStatusNpc;

    public bool DriverOnVehicle => driverOnVehicle;

    public SceneObject? DriverModelInstance => initedDriverModel;

    public DrivableVehicle? Vehicle => localDrivableVehicle;

    /// <summary>The authored status of the pedestrian this driver turns into.</summary>
    public HitEntity? DriverTemplateStatus() => DriverNPC?.GetInChildren<HitEntity>();

    /// <summary>Seats a driver in the vehicle.</summary>
    public void InitDriver(DrivableVehicle vehicle)
    {
        if (DriverModel == null)
            return;
        driverOnVehicle = true;
        PoolManager pools = PoolManager.Instance;
        initedDriverModel = pools.GetFromPool(DriverModel, vehicle.Transform.Position, vehicle.Transform.Rotation);
        initedDriverModel.Transform.SetParent(Transform, true);
        localDrivableVehicle = vehicle;
        VehicleSpecific? interior = vehicle.VehicleSpecificPrefab;
        if (driverStatusGO == null && DriverVehStatusPrefab != null)
        {
            driverStatusGO = pools.GetFromPool(DriverVehStatusPrefab);
            Transform hips = initedDriverModel.Transform.Find("metarig/hips") ?? initedDriverModel.Transform;
            driverStatusGO.Transform.SetParent(hips, false);
            driverStatusGO.Transform.SetLocalPositionAndRotation(
                interior != null ? interior.DriverStatusPosition : Vector3.Zero,
                Quaternion.Euler(interior != null ? interior.DriverStatusRotation : Vector3.Zero)
            );
            pools.AddBeforeReturnEvent(driverStatusGO, _ => driverStatusGO = null);
        }
        DriverStatus = driverStatusGO?.GetComponent<DriverStatus>();
        VehicleStatus? status = vehicle.GetVehicleStatus();
        DriverStatus?.Init(SceneObject, !(status?.IsArmored ?? false));
        vehicle.SetDummyDriver(this);
        pools.AddBeforeReturnEvent(this, ReturnHitBox);
        DriverDead = false;
        driverIdeal = interior?.Skeleton;
        if (driverIdeal != null)
            CopyTransformRecurse(driverIdeal, initedDriverModel.Transform.Find("metarig"));
    }

    private void ReturnHitBox(SceneObject _)
    {
        if (driverStatusGO != null)
            PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    public void DeInitDriver()
    {
        if (initedDriverModel != null)
        {
            PoolManager.Instance.ReturnToPool(initedDriverModel);
            initedDriverModel = null;
            driverIdeal = null;
            initedStatusNpc = null;
        }
        if (driverStatusGO != null)
            PoolManager.Instance.ReturnToPool(driverStatusGO);
    }

    /// <summary>The driver died at the wheel: he slumps into the seat's dead pose and the vehicle stops.</summary>
    public void DriverDie()
    {
        DrivableVehicle? vehicle = localDrivableVehicle;
        Transform? dead = vehicle?.VehicleSpecificPrefab?.SkeletonDead;
        if (dead != null && initedDriverModel != null)
            CopyTransformRecurse(dead, initedDriverModel.Transform.Find("metarig"));
        DriverDead = true;
        DeInitTrafficDriver();
        LetPassengersOut(vehicle);
        vehicle?.StopVehicle();
    }

    /// <summary>Copies a pose onto the model, pairing children by name.</summary>
    public static void CopyTransformRecurse(Transform? ideal, Transform? model)
    {
        if (ideal == null || model == null)
            return;
        model.LocalPosition = ideal.LocalPosition;
        model.LocalRotation = ideal.LocalRotation;
        model.LocalScale = ideal.LocalScale;
        for (int i = 0; i < model.ChildCount; i++)
        {
            Transform child = model.GetChild(i);
            Transform? match = DirectChild(ideal, child.Name);
            if (match != null)
                CopyTransformRecurse(match, child);
        }
    }

    private static Transform? DirectChild(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Name == name)
                return parent.GetChild(i);
        }
        return null;
    }
}
