using Game.Economy;

namespace Game.Vehicles;

/// <summary>The player's upgradable stats that scale how vehicles drive.</summary>
public static class VehicleStats
{
    /// <summary>Multiplier of a vehicle's top speed.</summary>
    public static float DrivingMaxSpeed() => Stat(StatsList.DrivingMaxSpeed);

    /// <summary>Multiplier of the pull of cars and motorbikes.</summary>
    public static float CarAcceleration() => Stat(StatsList.CarAcceleration);

    // Without the stats (a lab, a test) vehicles drive at their own figures.
    private static float Stat(StatsList stat) => StatsManager.Instance?.GetPlayerStat(stat) ?? 1f;
}
