using System.Collections.Generic;
using Engine.Scenes;
using Game.Input.Widgets;
using Game.Vehicles;
using Game.Vehicles.Controllers;

namespace Game.Input.Panels;

/// <summary>The car layout: its wheel or sticks and pedals, and the blinker flags the car's lamps read.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public static CarControlPanel? _instance;

    public bool turnright;
    public bool turnleft;
    public bool HazelLight;

    private readonly List<Joystick> sticks = new();
    private readonly List<JoyPad> pads = new();

    protected override void OnEnable()
    {
        if (!_instance.Exists())
            _instance = this;
    }

    protected override void OnDisable()
    {
        turnleft = turnright = HazelLight = false;
    }

    public override void OnOpen() => Set(true);

    public override void OnClose() => Set(false);

    private void Set(bool on)
    {
        sticks.Clear();
        pads.Clear();
        GetComponentsInChildren(sticks, true);
        GetComponentsInChildren(pads, true);
        foreach (Joystick j in sticks)
            j.Enabled = on;
        foreach (JoyPad p in pads)
            p.Enabled = on;
    }

    /// <summary>Toggles the left blinker: the left lamps flash while it is on, the right ones go dark.</summary>
    public void TurnLeft()
    {
        turnleft = !turnleft;
        Car()?.SetBlinkers(turnleft, false);
    }

    public void TurnRight()
    {
        turnright = !turnright;
        Car()?.SetBlinkers(false, turnright);
    }

    public void Hazellight()
    {
        HazelLight = !HazelLight;
        Car()?.SetBlinkers(HazelLight, HazelLight);
    }

    private static CarController? Car() =>
        PlayerInteractionsManager.Instance?.LastDrivableVehicle?.Controller as CarController;
}
