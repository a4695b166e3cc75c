/*
 * Repairs the last driven vehicle when granted; a missing manager, vehicle or status makes the
 * grant do nothing.
 */
using Engine.Scenes;
using Game.Vehicles;

namespace Game.UI.Ads;

/// <summary>Repairs a share of the health of the vehicle the player drove last.</summary>
public sealed class RepairAds : HelpfulAds
{
    private static RepairAds? instance;

    public float RepairProcent = 0.5f;

    public static RepairAds? Instance => instance.Exists() ? instance : null;

    protected override void OnStart()
    {
        if (!instance.Exists())
            instance = this;
    }

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override void HelpAccepted()
    {
        var status = PlayerInteractionsManager.Instance?.LastDrivableVehicle?.GetVehicleStatus();
        // The share is taken of maximum health, not of the damage: a maximum of 200 at 0.5 asks
        // for 100.
        status?.Repair(status.Health.Max * RepairProcent);
    }
}
