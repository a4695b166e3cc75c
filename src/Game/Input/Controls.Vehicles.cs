using Game.Vehicles;

namespace Game.Input;

public sealed partial class Controls
{
    /// <summary>Shows the layout of a vehicle kind; kinds without one (boats, planes) leave the layout as it is.</summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        ControlsType? t = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => null,
        };
        if (t is ControlsType type)
            SetControlsByType(type);
    }
}
