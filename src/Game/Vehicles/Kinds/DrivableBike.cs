using Engine.Animation;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player;
using Game.Vehicles.Controllers;
using Game.Vehicles.Wheels;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A bicycle: the rider's whole skeleton moves onto its rig while he pedals, it needs no door, and anything it runs
/// into hard enough, or any touch while both wheels are off the ground, throws the rider.
/// </summary>
public sealed class DrivableBike : DrivableVehicle
{
    /// <summary>Closing speed, units per second, that throws the rider.</summary>
    public const float DropSpeed = 14.8f;

    /// <summary>The rider skeleton the player's skeleton switches to.</summary>
    public Transform? metarig;
    public BikeTrigger? BikeTrigger;

    /// <summary>Keeps the rider's hands on the grips once he sits.</summary>
    public Interiors.MotorcicleHandsPositionController? Hands;

    public GraphPlayer? animator => GetComponent<GraphPlayer>();

    public override VehicleType GetVehicleType() => VehicleType.Bicycle;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override void Init() { }

    public override void Drive(HitEntity driver)
    {
        base.Drive(driver);
        if (BikeTrigger != null)
        {
            BikeTrigger.SceneObject.SetActive(true);
            BikeTrigger.Init();
        }
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.SceneObject.SetActive(false);
    }

    /// <summary>No impact damage on a bicycle: a hard touch throws the rider instead.</summary>
    public override void OnCollisionEnter(Contact collision)
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null || !pim.inVehicle || controller == null)
            return;
        float closing = Vector3.Dot(collision.RelativeVelocity, collision.FirstPoint.Normal);
        if (System.MathF.Abs(closing) >= DropSpeed || !AnyWheelGrounded())
            controller.DropFrom();
    }

    private bool AnyWheelGrounded()
    {
        wheelBuffer.Clear();
        GetComponentsInChildren(wheelBuffer);
        for (int i = 0; i < wheelBuffer.Count; i++)
        {
            if (wheelBuffer[i].IsGrounded)
                return true;
        }
        return false;
    }
}
