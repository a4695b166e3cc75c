using Engine.Scenes;
using Game.Core;
using Game.Missions;
using Game.Traffic;

namespace Game.Vehicles;

/// <summary>What vehicles tell the rest of the game: entries, exits and drowning reach the game-event bus.</summary>
public static class VehicleEvents
{
    public static void GotInto(DrivableVehicle vehicle)
    {
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.GetIntoVehicleEvent(vehicle);
    }

    public static void GotOutOf(DrivableVehicle vehicle)
    {
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.GetOutVehicleEvent(vehicle);
    }

    public static void Drowning(DrivableVehicle vehicle)
    {
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.VehicleDrawingEvent(vehicle);
    }

    /// <summary>Lets the lane driver of a traffic vehicle go back to its pool.</summary>
    public static void ReleaseTrafficDriver(DrivableVehicle? vehicle)
    {
        TrafficDriver? lane = vehicle != null ? vehicle.SceneObject.GetComponentInChildren<TrafficDriver>() : null;
        if (lane != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(lane);
    }

    /// <summary>A traffic vehicle goes back together with its lane driver; false when it has none.</summary>
    public static bool DestroyThroughTrafficDriver(DrivableVehicle vehicle)
    {
        TrafficDriver? lane = vehicle.SceneObject.GetComponentInChildren<TrafficDriver>();
        if (lane == null)
            return false;
        lane.DestroyVehicle();
        return true;
    }
}
