using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>The motorbike layout with its blinker flags.</summary>
public sealed class BikeControlPanel : StickVehiclePanel
{
    public static BikeControlPanel? _instance;

    public bool turnright;
    public bool turnleft;
    public bool HazelLight;

    /// <summary>Told when a blinker button is pressed, with the flags already toggled (the motorbike's lamps).</summary>
    public static event System.Action<BikeControlPanel>? BlinkersChanged;

    protected override void OnStart()
    {
        if (!_instance.Exists())
            _instance = this;
    }

    protected override void OnDisable()
    {
        turnleft = turnright = HazelLight = false;
        BlinkersChanged?.Invoke(this);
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
