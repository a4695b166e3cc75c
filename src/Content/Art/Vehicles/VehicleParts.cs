namespace Content.Art.Vehicles;

/// <summary>
/// The names of a vehicle model's parts, each its own object so that it can move: wheels turn about their local x
/// and steer about y, doors swing about their hinge's y, turrets turn about y, barrels pitch about x, rotors spin.
/// </summary>
public static class VehicleParts
{
    public const string Body = "Body",
        WheelFrontLeft = "Wheel_FL",
        WheelFrontRight = "Wheel_FR",
        WheelRearLeft = "Wheel_RL",
        WheelRearRight = "Wheel_RR",
        WheelFront = "Wheel_F",
        WheelRear = "Wheel_R",
        DoorLeft = "Door_L",
        DoorRight = "Door_R",
        LightBar = "LightBar",
        BeaconRed = "Beacon_Red",
        BeaconBlue = "Beacon_Blue",
        DriverSeat = "DriverSeat",
        Handlebar = "Handlebar",
        Crank = "Crank",
        Rotor = "Rotor",
        TailRotor = "TailRotor",
        Turret = "Turret",
        Barrel = "Barrel",
        Muzzle = "Muzzle",
        Cockpit = "Cockpit",
        TrackLeft = "Track_L",
        TrackRight = "Track_R";
}
