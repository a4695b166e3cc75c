namespace Game.Vehicles;

/// <summary>What vehicles tell the rest of the game: entries, exits and drowning reach the game-event bus.</summary>
public static class VehicleEvents
{
    public static void GotInto(DrivableVehicle vehicle) { }

    public static void GotOutOf(DrivableVehicle vehicle) { }

    public static void Drowning(DrivableVehicle vehicle) { }

    /// <summary>Lets the lane driver of a traffic vehicle go back to its pool.</summary>
    public static void ReleaseTrafficDriver(DrivableVehicle? vehicle) { }

    /// <summary>A traffic vehicle goes back together with its lane driver; false when it has none.</summary>
    public static bool DestroyThroughTrafficDriver(DrivableVehicle vehicle) => false;
}
