using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles.Controllers;

namespace Game.Vehicles;

/// <summary>
/// The trigger at the front of a bicycle or motorbike: anything solid it runs into throws the rider off.
/// </summary>
public sealed class BikeTrigger : Component, ITriggerEnterHandler
{
    public static int collisionSensorLayerNumber = -1;

    public VehicleController? controller;
    private DrivableVehicle? vehicle;

    protected override void OnCreate()
    {
        if (collisionSensorLayerNumber < 0)
            collisionSensorLayerNumber = Layers.NameToLayer("CollisionSensor");
    }

    /// <summary>Finds the controller of the vehicle it hangs on; called each time the vehicle is driven.</summary>
    public void Init()
    {
        vehicle = Transform.Parent?.SceneObject.GetComponentInParent<DrivableVehicle>();
        controller = vehicle?.Controller;
    }

    public void OnTriggerEnter(Collider other)
    {
        SceneObject o = other.SceneObject;
        if (o.GetComponentInParent<Player.Player>() != null)
            return;
        // The vehicle's own colliders sit inside the trigger from the start.
        if (vehicle != null && o.Transform.IsChildOf(vehicle.Transform))
            return;
        if (o.Layer == collisionSensorLayerNumber || other.IsTrigger)
            return;
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null || !pim.inVehicle || !controller.Exists() || !controller.IsActiveAndEnabled)
            return;
        controller.DropFrom();
    }
}
