namespace Game.Vehicles;

/// <summary>The player's upgradable stats that scale how vehicles drive.</summary>
public static class VehicleStats
{
    /// <summary>Multiplier of a vehicle's top speed.</summary>
    public static float DrivingMaxSpeed() => 1f;

    /// <summary>Multiplier of the pull of cars and motorbikes.</summary>
    public static float CarAcceleration() => 1f;
}
