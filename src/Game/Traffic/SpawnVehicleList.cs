using Engine.Scenes;

namespace Game.Traffic;

/// <summary>Cars of one kind of traffic and the brain that drives them.</summary>
public sealed class SpawnVehicleList
{
    /// <summary>The driving controller's template component: a traffic driver for civilians, an autopilot for police.</summary>
    public Component? m_AutoPilotPrefab;

    public CarList m_VehicleList = new();
}
