using System.Collections;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Controllers;
using Game.Population.Factions;
using Game.Population.Npc;
using Game.Population.Status;
using Game.Traffic;
using Game.Vehicles;

namespace Game.Population.Driving;

/// <summary>The three ways a seated driver leaves: climbing out, thrown out, or let out dead.</summary>
public sealed partial class DummyDriver
{
    /// <summary>Returns the vehicle's lane driver to its pool: nobody steers the vehicle along the lanes any more.</summary>
    public void DeInitTrafficDriver() => VehicleEvents.ReleaseTrafficDriver(localDrivableVehicle);

    private static void LetPassengersOut(DrivableVehicle? vehicle)
    {
        Autopilot? autopilot = vehicle != null ? vehicle.SceneObject.GetComponentInChildren<Autopilot>() : null;
        autopilot?.DropPassangers();
    }

    private BaseNPC? leaving;

    /// <summary>Starts the climb out; forced when the player pulls the driver out.</summary>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (initedDriverModel == null || !driverOnVehicle || DriverNPC == null)
            return;
        Run(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    private IEnumerator GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        driverOnVehicle = false;
        DrivableVehicle? vehicle = localDrivableVehicle;
        if (vehicle != null && vehicle.CurrentDriver == null)
            SetVehicleFaction(vehicle, Faction.NoneFaction);
        BaseNPC npc = PoolManager.Instance.GetFromPool(DriverNPC!).GetComponent<BaseNPC>()!;
        // A body's last life may have ended in water: he must not climb out of a car on dry land half drowned.
        npc.WaterSensor?.Reset();
        PoolManager.Instance.AddBeforeReturnEvent(npc, ResetWaterSensor);
        TakeSlot(npc);
        npc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
        var smart = controller as SmartHumanoidController;
        smart?.InitBackToDummyLogic();
        initedStatusNpc = npc.StatusNpc;
        npc.Transform.SetParent(Transform.Parent, true);
        SetBodyHeld(npc, true);
        leaving = npc;
        PoolManager.Instance.AddBeforeReturnEvent(this, AbandonGetOut);
        if (driverStatusGO != null && DriverStatus != null && npc.StatusNpc != null)
            npc.StatusNpc.Health.Current = DriverStatus.Health.Current;
        smart?.PlayerControllers?.StartInCar((int)(vehicle?.GetVehicleType() ?? VehicleType.Car), force, DriverDead);
        yield return WaitEndOfFrame.Instance;
        // His gun stays out of sight until he is out on his feet.
        smart?.WeaponController?.HideWeapon();
        smart?.SceneObject.SetActive(false);
        int exit =
            force ? 2
            : DriverDead ? 4
            : 0;
        Transform[] points =
            vehicle != null ? vehicle.VehiclePoints.EnterFromPositions : System.Array.Empty<Transform>();
        if (exit < points.Length)
            npc.Transform.SetPositionAndRotation(points[exit].Position, points[exit].Rotation);
        if (initedDriverModel != null)
        {
            PoolManager.Instance.ReturnToPool(initedDriverModel);
            initedDriverModel = null;
        }
        float wait =
            DriverDead ? CorpseFallAnimationLength
            : force && vehicle?.VehicleSpecificPrefab != null ? vehicle.VehicleSpecificPrefab.forceGetOutAnimationLength
            : getOutAnimationLength;
        yield return new Wait(wait);
        smart?.SceneObject.SetActive(true);
        smart?.WeaponController?.ShowWeapon();
        SetBodyHeld(npc, false);
        npc.Transform.SetParent(null, true);
        leaving = null;
        Stand(npc, smart, isReplaceOnRagdoll);
        if (disturber != null && initedStatusNpc != null)
        {
            initedStatusNpc.OnStatusAlarm(disturber);
            smart?.AddPersonalTarget(disturber);
            if (force && disturber.Faction == Faction.Player && FactionsManager.HasInstance)
                FactionsManager.Instance.CommitedACrime();
        }
        System.Action? exited = DummyExitEvent;
        DummyExitEvent = null;
        exited?.Invoke();
        vehicle?.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(this);
    }

    // The car went back to its pool while he climbed out (the routine stopped with it): he is freed of the car and
    // goes back to his own pool, or he would ride in it, held and counted, for good.
    private void AbandonGetOut(SceneObject _)
    {
        BaseNPC? npc = leaving;
        leaving = null;
        if (!npc.Exists())
            return;
        SetBodyHeld(npc, false);
        // The car's own clean-up may have sent him home already.
        Transform? car = Transform.Parent;
        if (car == null || !npc.Transform.IsChildOf(car))
            return;
        npc.Transform.SetParent(null, true);
        PoolManager.Instance.ReturnToPool(npc);
    }

    // A dead driver falls as a corpse; a living one walks off, or is thrown down when asked.
    private void Stand(BaseNPC npc, SmartHumanoidController? smart, bool isReplaceOnRagdoll)
    {
        var status = initedStatusNpc as HumanoidStatusNPC;
        if (DriverDead)
        {
            status?.ReplaceOnRagdoll(false);
            return;
        }
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        smart?.InitBackToDummyLogic();
        if (isReplaceOnRagdoll && status != null)
        {
            status.ReplaceOnRagdoll(true);
            status.GetRagdollHips()?.SceneObject.GetComponent<Body>()?.AddForce(Transform.Forward * -DropForce);
            return;
        }
        Vector3 e = npc.Transform.EulerAngles;
        npc.Transform.Rotation = Quaternion.Euler(0f, e.Y, 0f);
    }

    // While he climbs out, the body is carried by the car: colliders as triggers, body kinematic.
    private static void SetBodyHeld(BaseNPC npc, bool held)
    {
        if (npc.SpecificNpcLinks != null)
        {
            Collider[] colliders = npc.SpecificNpcLinks.ModelColliders;
            for (int i = 0; i < colliders.Length; i++)
                colliders[i].IsTrigger = held;
        }
        if (npc.NPCRigidbody != null)
            npc.NPCRigidbody.IsKinematic = held;
    }

    // A living driver counts among the city's walkers from the moment he leaves the car; a dead one does not.
    private void TakeSlot(BaseNPC npc)
    {
        if (DriverDead || !TrafficManager.HasInstance)
            return;
        TrafficManager.Instance.TakePedestrianSlot(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, FreeSlot);
    }

    private static void ResetWaterSensor(SceneObject returned) =>
        returned.GetComponent<BaseNPC>()?.WaterSensor?.Reset();

    private static void FreeSlot(SceneObject _)
    {
        if (TrafficManager.HasInstance)
            TrafficManager.Instance.FreePedestrianSlot();
    }

    private static void SetVehicleFaction(DrivableVehicle vehicle, Faction faction)
    {
        Game.Vehicles.Status.VehicleStatus? status = vehicle.GetVehicleStatus();
        if (status != null)
            status.Faction = faction;
    }

    /// <summary>Throws the driver out as a ragdoll.</summary>
    public void DropRagdoll(HitEntity? disturber, Vector3 direction, bool canWakeUp, bool isOnWater, float waterHight)
    {
        if (initedDriverModel == null || !driverOnVehicle || DriverNPC == null)
            return;
        BaseNPC npc = PoolManager.Instance.GetFromPool(DriverNPC).GetComponent<BaseNPC>()!;
        var status = npc.StatusNpc as HumanoidStatusNPC;
        if (driverStatusGO != null && DriverStatus != null && status != null)
            status.Health.Current = DriverStatus.Health.Current;
        if (npc.RootModel != null)
        {
            CopyTransformRecurse(driverIdeal, npc.RootModel.Transform.Find("metarig"));
            npc.Transform.SetPositionAndRotation(
                initedDriverModel.Transform.Position,
                initedDriverModel.Transform.Rotation
            );
            npc.RootModel.Transform.LocalPosition = Vector3.Zero;
        }
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        TakeSlot(npc);
        if (disturber != null && status != null)
        {
            npc.ChangeController(NPCControllerType.Smart, out BaseControllerNPC? controller);
            var smart = controller as SmartHumanoidController;
            status.OnStatusAlarm(disturber);
            smart?.AddPersonalTarget(disturber);
            smart?.InitBackToDummyLogic();
            if (disturber.Faction == Faction.Player && FactionsManager.HasInstance)
            {
                if (canWakeUp && DriverStatus != null)
                    FactionsManager.Instance.PlayerAttackHuman(DriverStatus);
                else
                    FactionsManager.Instance.CommitedACrime();
            }
        }
        if (status != null)
        {
            status.IsInWater = isOnWater;
            status.LastWaterHeight = waterHight - 1.6f;
            status.ReplaceOnRagdoll(canWakeUp);
            status.GetRagdollHips()?.SceneObject.GetComponent<Body>()?.AddForce(direction * DropForce);
        }
        localDrivableVehicle?.StopVehicle();
        DeInitTrafficDriver();
        DeInitDriver();
        PoolManager.Instance.ReturnToPool(this);
    }
}
