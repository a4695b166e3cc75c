using Engine.Physics;
using Engine.Scenes;

namespace Game.Population.Driving;

/// <summary>One of the box sensors round an autopilot's car; what stays inside it reaches the autopilot.</summary>
public sealed class CollisionTrigger : Component, ITriggerStayHandler
{
    public enum Sensor
    {
        Front = 0,
        Right = 1,
        Left = 2,
        RightBlocking = 3,
        LeftBlocking = 4,
    }

    public Sensor SensorType;
    private Autopilot? autopilot;

    protected override void OnCreate() => autopilot = GetComponentInParent<Autopilot>();

    protected override void OnFrame()
    {
        if (!autopilot.Exists())
            autopilot = GetComponentInParent<Autopilot>();
    }

    public void OnTriggerStay(Collider other)
    {
        if (autopilot.Exists())
            autopilot.OnSensorStay(other, SensorType);
    }
}
