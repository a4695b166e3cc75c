/*
 * Picks the dummy driver for a vehicle: GetVehicleDriver finds the entry holding that very object,
 * draws a prefab from its distribution, and falls back to DefaultDriver when the entry, the prefab
 * or its DummyDriver is missing.
 */
using System;
using Engine.Scenes;
using Game.Core;
using Game.Population.Driving;
using Game.Vehicles;

namespace Game.Traffic;

/// <summary>Which people sit at the wheel of which car.</summary>
public sealed class VehicleDriversWeight : Component
{
    public sealed class VehicleDistribution
    {
        public DrivableVehicle? Vehicle;

        /// <summary>Templates of seated drivers, each carrying a dummy driver.</summary>
        public PrefabDistribution Distribution = new();
    }

    public DummyDriver? DefaultDriver;
    public VehicleDistribution[] VehicleDistributions = Array.Empty<VehicleDistribution>();

    public DummyDriver? GetVehicleDriver(DrivableVehicle vehicle)
    {
        foreach (VehicleDistribution d in VehicleDistributions)
        {
            // Compared by reference, so another vehicle object with the same name does not match.
            if (!ReferenceEquals(d.Vehicle, vehicle))
                continue;
            DummyDriver? driver = d.Distribution.GetRandomPrefab()?.Get<DummyDriver>();
            if (driver != null)
                return driver;
            // The first matching entry decides; a later entry for the same vehicle is not tried.
            break;
        }
        if (GameManager.ShowDebugs)
            Log.Info("Driver for '" + vehicle.Name + "' not find");
        return DefaultDriver;
    }
}
