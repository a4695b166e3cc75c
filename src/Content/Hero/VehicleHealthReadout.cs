using Engine.Scenes;
using Game.Core;
using Game.Vehicles;
using Game.Vehicles.Status;

namespace Content.Hero;

/// <summary>
/// Binds the health of whatever the hero drives to a number on his HUD, and lets it go when he gets out: the row
/// shows only while he sits in a vehicle.
/// </summary>
public sealed class VehicleHealthReadout : Component
{
    public StatText? Figure;

    /// <summary>The row shown while driving.</summary>
    public SceneObject? Row;

    private VehicleStatus? bound;

    protected override void OnFrame()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        VehicleStatus? driven =
            pim != null && pim.inVehicle && pim.LastDrivableVehicle.Exists()
                ? pim.LastDrivableVehicle.GetVehicleStatus()
                : null;
        if (!driven.Exists())
            driven = null;
        if (ReferenceEquals(driven, bound))
            return;
        Release();
        if (driven != null && Figure != null)
        {
            bound = driven;
            driven.Health.StatDisplay = Figure;
            Figure.Setup(driven.Health.Max, driven.Health.Current);
        }
        Row?.SetActive(bound != null);
    }

    protected override void OnDisable() => Release();

    // Only our own binding is undone: a vehicle may have a view of its own.
    private void Release()
    {
        if (bound.Exists() && ReferenceEquals(bound.Health.StatDisplay, Figure))
            bound.Health.StatDisplay = null;
        bound = null;
    }
}
