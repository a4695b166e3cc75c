using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles;

namespace Game.Population.Driving;

/// <summary>Letting the officers out of a police car that has caught up with the player.</summary>
public partial class Autopilot
{
    /// <summary>Stops the car, opens the driver's door and lets the driver out to fight.</summary>
    public virtual void DropPassangers()
    {
        isWorking = false;
        DriverExit = true;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        DummyDriver? dummy = rootBody != null ? rootBody.SceneObject.GetComponentInChildren<DummyDriver>() : null;
        if (dummy != null && drivableVehicle != null)
        {
            DriverWasKilled = dummy.DriverDead;
            if (dummy.HaveDriver)
                dummy.InitOutOfVehicle(false, PlayerInteractionsManager.Instance?.PlayerEntity(), false);
            drivableVehicle.OpenVehicleDoor(VehicleDoor.LeftDoor, false);
            instanceDriver = dummy.InitedStatusNPC;
            if (instanceDriver != null)
                instanceDriver.DiedEvent += DropedCopKillEvent;
            if (PoolManager.HasInstance && instanceDriver != null)
                PoolManager.Instance.AddBeforeReturnEvent(drivableVehicle, ReturnOfficerLeftInside);
        }
        for (int i = 0; i < wheels.Count; i++)
            wheels[i].BrakeTorque = BrakeTorque;
        PathAgent?.Stop();
    }

    // An officer still climbing out when the car goes back to its pool goes back with it: his own body, for the
    // root above him is the car itself, and returning that from its own return would never end.
    private void ReturnOfficerLeftInside(SceneObject car)
    {
        HitEntity? officer = instanceDriver;
        if (officer == null || !officer.Transform.IsChildOf(car.Transform))
            return;
        SceneObject body = (officer as Status.BaseStatusNPC)?.BaseNPC?.SceneObject ?? officer.SceneObject;
        if (body != car)
            PoolManager.Instance.ReturnToPool(body);
    }

    public virtual void DropedCopKillEvent() => DriverWasKilled = true;

    public virtual void ChangeDropedCopKillEvent()
    {
        if (instanceDriver != null)
            instanceDriver.DiedEvent -= DropedCopKillEvent;
    }
}
