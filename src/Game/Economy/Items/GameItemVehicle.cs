using Engine.Scenes;
using Game.Vehicles;

namespace Game.Economy.Items;

/// <summary>A vehicle for the garage; the catalogue keeps the top speed and acceleration for the shop's bars.</summary>
public class GameItemVehicle : GameItem
{
    /// <summary>A template whose root carries a drivable vehicle.</summary>
    public Template? VehiclePrefab;

    public static float maxSpeed;
    public static float maxAcceleration;

    public override void Init()
    {
        DrivableVehicle? vehicle = VehiclePrefab?.Get<DrivableVehicle>();
        if (vehicle == null)
            return;
        if (vehicle.MaxSpeed > maxSpeed)
            maxSpeed = vehicle.MaxSpeed;
        if (vehicle.Acceleration > maxAcceleration)
            maxAcceleration = vehicle.Acceleration;
    }

    public override bool SameParametrWithOther(object[] parametrs) =>
        parametrs.Length > 0 && ReferenceEquals(parametrs[0], VehiclePrefab);
}
