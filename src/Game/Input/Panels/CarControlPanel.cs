using System.Collections.Generic;
using Engine.Scenes;
using Game.Input.Widgets;

namespace Game.Input.Panels;

/// <summary>The car layout: its wheel or sticks and pedals, and the blinker flags the car's lamps read.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public static CarControlPanel? _instance;

    public bool turnright;
    public bool turnleft;
    public bool HazelLight;

    /// <summary>Told when a blinker button is pressed, with the flags already toggled (the car's lamps).</summary>
    public static event System.Action<CarControlPanel>? BlinkersChanged;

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
        BlinkersChanged?.Invoke(this);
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

    public void TurnLeft()
    {
        turnleft = !turnleft;
        BlinkersChanged?.Invoke(this);
    }

    public void TurnRight()
    {
        turnright = !turnright;
        BlinkersChanged?.Invoke(this);
    }

    public void Hazellight()
    {
        HazelLight = !HazelLight;
        BlinkersChanged?.Invoke(this);
    }
}
