using Engine.Scenes;

namespace Game.Vehicles.Interiors;

/// <summary>A motorbike's interior: the handlebar that turns with the steering and how far the rider leans.</summary>
public class MotorcycleSpecific : CarSpecific
{
    public float IKDriverUpdateTime;
    public SceneObject? DriverModel;

    /// <summary>The handlebar object.</summary>
    public Transform? Helm;

    /// <summary>Degrees the handlebar turns at full steering.</summary>
    public float HelmAngle = 40f;
    public Transform? FrontWheelPoint;

    /// <summary>Degrees.</summary>
    public float MaxLeanAngle = 35f;

    /// <summary>Keeps the rider's hands on the grips.</summary>
    public MotorcicleHandsPositionController? HandsController;
}
