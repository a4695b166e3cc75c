using Game.Economy;

namespace Game.Vehicles;

/// <summary>The player's upgradable stats that scale how vehicles drive.</summary>
public static class VehicleStats
{
    /// <summary>Multiplier of a vehicle's top speed.</summary>
    public static float DrivingMaxSpeed() => Stat(StatsList.DrivingMaxSpeed);

    /// <summary>Multiplier of the pull of cars and motorbikes.</summary>
    public static float CarAcceleration() => Stat(StatsList.CarAcceleration);

    // The player's own stats; without them (a lab, a test) or before they are set up, the vehicle's own figures.
    // A multiplier of 0 would leave a car without gears or top speed.
    private static float Stat(StatsList stat)
    {
        StatsManager? stats = PlayerInteractionsManager.Instance?.Player?.stats ?? StatsManager.Instance;
        float value = stats?.GetPlayerStat(stat) ?? 1f;
        return value > 0f ? value : 1f;
    }
}
