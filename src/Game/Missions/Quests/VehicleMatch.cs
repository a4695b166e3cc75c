using Game.Vehicles;

namespace Game.GlobalComponent.Qwest;

/// <summary>Whether a vehicle is the one a task asks for: a model (None for any) and a kind (Any for any).</summary>
public static class VehicleMatch
{
    public static bool Matches(DrivableVehicle? vehicle, VehicleList model, VehicleType type)
    {
        if (vehicle == null)
            return false;
        VehicleList name = vehicle.VehicleSpecificPrefab?.Name ?? VehicleList.None;
        return (model == VehicleList.None || model == name)
            && (type == VehicleType.Any || type == vehicle.GetVehicleType());
    }
}
