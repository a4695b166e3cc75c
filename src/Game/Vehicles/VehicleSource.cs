using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>Marks the child of a vehicle whose box is the vehicle's volume: its navigation obstacle and what a garage sees.</summary>
public sealed class VehicleSource : Component
{
    public BoxCollider? sourceCollider;
    public DrivableVehicle? owner;

    private DrivableVehicle? rootVehicle;

    public BoxCollider? SourceCollider =>
        sourceCollider.Exists() ? sourceCollider : sourceCollider = GetComponent<BoxCollider>();

    public DrivableVehicle? RootVehicle
    {
        get => rootVehicle.Exists() ? rootVehicle : rootVehicle = GetComponentInParent<DrivableVehicle>();
        set => rootVehicle = value;
    }
}
