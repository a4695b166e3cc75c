namespace Game.Vehicles;

/// <summary>The door a car opens for somebody getting in or out.</summary>
public enum VehicleDoor
{
    LeftDoor = 0,
    RightDoor = 1,
}
