using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles;

namespace Game.Population.Controllers;

/// <summary>
/// The volume round a fighter in which it notices others: anyone who can be hurt is offered as a target, a
/// vehicle's driver when he can be shot, else the vehicle itself.
/// </summary>
public sealed class NPCSensor : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public bool DebugLog;
    public SmartHumanoidController? SmartNpcController;

    public void OnTriggerEnter(Collider other)
    {
        SmartHumanoidController? brain = SmartNpcController;
        if (brain == null || !brain.IsInited)
            return;
        HitEntity? entity = other.GetComponentInParent<HitEntity>();
        if (entity != null)
            brain.AddTarget(entity, false);
        DrivableVehicle? vehicle = other.GetComponentInParent<DrivableVehicle>();
        if (vehicle == null)
            return;
        if (vehicle.CurrentDriver != null)
        {
            if (vehicle.DriverIsVulnerable)
                brain.AddTarget(vehicle.CurrentDriver, true);
            else
                brain.AddTarget(vehicle.GetVehicleStatus(), false);
        }
        if (brain.VehiclesAsTargets)
            brain.AddTarget(vehicle.GetVehicleStatus(), true);
    }

    public void OnTriggerExit(Collider other)
    {
        SmartHumanoidController? brain = SmartNpcController;
        if (brain == null || !brain.IsInited)
            return;
        HitEntity? entity = other.GetComponentInParent<HitEntity>();
        if (entity != null)
            brain.RemoveTarget(entity, true);
    }
}
