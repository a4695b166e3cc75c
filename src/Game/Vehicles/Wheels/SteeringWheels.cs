using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles.Wheels;

/// <summary>Lists the wheels of a vehicle that steer; on a two-wheeler the first is the front wheel.</summary>
public sealed class SteeringWheels : Component
{
    public WheelCollider[] Wheels = System.Array.Empty<WheelCollider>();
}
