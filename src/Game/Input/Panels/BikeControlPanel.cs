using Engine.Scenes;

namespace Game.Input.Panels;

/// <summary>The motorbike layout with its blinker flags.</summary>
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
    }

    public void TurnRight()
    {
        turnright = !turnright;
    }

    public void Hazellight()
    {
        HazelLight = !HazelLight;
    }
}
