/*
 * Adds three toggle flags to the inherited stick layout; each press flips its own flag, then tells
 * the motorcycle the player last could drive.
 */
using Engine.Scenes;
using Game.Vehicles;
using Game.Vehicles.Controllers;

namespace Game.Input.Panels;

/// <summary>The motorbike layout, and the blinker flags the bike's lamps read.</summary>
public sealed class BikeControlPanel : StickVehiclePanel
{
    public static BikeControlPanel? _instance;

    public bool turnright;
    public bool turnleft;
    public bool HazelLight;

    protected override void OnStart()
    {
        if (!_instance.Exists())
            _instance = this;
    }

    protected override void OnDisable()
    {
        turnleft = turnright = HazelLight = false;
    }

    public void TurnLeft()
    {
        turnleft = !turnleft;
        Bike()?.TurnLeft1();
    }

    public void TurnRight()
    {
        turnright = !turnright;
        Bike()?.TurnRight1();
    }

    public void Hazellight()
    {
        HazelLight = !HazelLight;
        Bike()?.hazelLight1();
    }

    /// <summary>
    /// Looked up on each press, since that vehicle can change. It is null when the controller is of
    /// another kind, and then a press flips only the flag.
    /// </summary>
    private static MotorcycleController? Bike() =>
        PlayerInteractionsManager.Instance?.LastDrivableVehicle?.Controller as MotorcycleController;
}
