using System.Collections.Generic;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;

namespace Game.Vehicles.Interiors;

/// <summary>A car's interior: the door animator, brake lights, blinkers, and the engine, gear and brake sounds.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public const string LeftOpenTrigger = "LeftOpen";
    public const string RightOpenTrigger = "RightOpen";
    public const string EnterInCarBool = "EnterInCar";

    public GraphPlayer? CarAnimator;

    /// <summary>The front doors, each turning about its hinge; where a driver's hand meets the door.</summary>
    public Transform? DoorLeft;
    public Transform? DoorRight;

    /// <summary>Seconds the door takes to open and close around a driver.</summary>
    public float GetOutAnimationTime = 3f;

    /// <summary>Added to the engine pitch of every gear.</summary>
    public float PitchOffset;

    public SceneObject[] Taillights = System.Array.Empty<SceneObject>();
    public SceneObject[] turnRgihtObject = System.Array.Empty<SceneObject>();
    public SceneObject[] turnLeftObject = System.Array.Empty<SceneObject>();
    public SoundClip? GearShiftSound;

    /// <summary>One engine loop per gear.</summary>
    public List<SoundClip?> EngineSounds = new();
    public SoundClip? BrakeSound;
    public Renderer[] BodyRenderers = System.Array.Empty<Renderer>();

    public virtual void Init()
    {
        if (BodyRenderers.Length == 0)
            return;
        DrivableVehicle? last = PlayerInteractionsManager.Instance?.LastDrivableVehicle;
        if (last.Exists())
            last.ChangeBodyColor(BodyRenderers);
    }

    /// <summary>Puts doors and cabin back in the template's rest pose before the next use.</summary>
    public virtual void DeInit()
    {
        if (!PoolManager.HasInstance)
            return;
        Template? template = PoolManager.Instance.PrefabOf(SceneObject);
        CarSpecific? rest = template?.Get<CarSpecific>();
        if (rest?.CarAnimator != null && CarAnimator.Exists())
            Utils.CopyTransforms(rest.CarAnimator.Transform, CarAnimator.Transform);
    }
}
