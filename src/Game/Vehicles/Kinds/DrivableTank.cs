/*
 * Gives a driven tank its pooled gun, limits who may enter, and hurts people it runs into. Drive
 * borrows the gun and sets it up with the tank and driver; GetOut and DeInit both pass through
 * ReturnGun, which clears the field so that the next Drive can borrow again. The wheel, gear,
 * track and barrel references are public fields that this class only holds.
 */
using Engine.Maths;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Population.Driving;
using Game.Population.Status;
using Game.Vehicles.Controllers;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A tank: driven on two tracks, entered without walking, it runs people over, and nobody takes it while its
/// soldier still drives it.
/// </summary>
public sealed class DrivableTank : DrivableVehicle
{
    public Template? GunController;
    public Transform[] WheelTransformLeft = System.Array.Empty<Transform>();
    public Transform[] WheelTransformsRight = System.Array.Empty<Transform>();
    public WheelCollider[] WheelCollidersLeft = System.Array.Empty<WheelCollider>();
    public WheelCollider[] WheelCollidersRight = System.Array.Empty<WheelCollider>();
    public Transform[] UselessGearTransformsLeft = System.Array.Empty<Transform>();
    public Transform[] UselessGearTransformsRight = System.Array.Empty<Transform>();
    public Transform[] TrackBoneTransformsLeft = System.Array.Empty<Transform>();
    public Transform[] TrackBoneTransformsRight = System.Array.Empty<Transform>();
    public Renderer? TrackObjectLeft;
    public Renderer? TrackObjectRight;
    public SceneObject? ExhaustGasPoint;
    public SceneObject? Tower;
    public SceneObject? MainGun;
    public SceneObject? MainGunOut;

    /// <summary>The pooled gun, exactly while driven.</summary>
    public TankGunController? gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Tank;

    public override void Drive(HitEntity driver)
    {
        base.Drive(driver);
        // A gun already held is kept, so a repeated Drive does not borrow a second one.
        if (GunController == null || gunControll != null)
            return;
        gunControll = TakeGunController<TankGunController>(GunController, static g => g.DeInit());
        gunControll.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        ReturnGun();
    }

    public override void DeInit()
    {
        base.DeInit();
        ReturnGun();
    }

    /// <summary>
    /// Clearing the field makes a second call harmless when DeInit follows GetOut.
    /// </summary>
    private void ReturnGun()
    {
        if (gunControll != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gunControll);
        gunControll = null;
    }

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsAbleToEnter()
    {
        Autopilot? pilot = GetComponentInChildren<Autopilot>();
        // A tank without an autopilot passes at once; otherwise its driver must have left or been
        // killed. The base rules apply in either case.
        return (pilot == null || pilot.DriverExit || pilot.DriverWasKilled) && base.IsAbleToEnter();
    }

    /// <summary>A tank rolling over somebody at impact speed deals him a crushing blow.</summary>
    public override void OnCollisionSpecific(Contact collision)
    {
        // The search goes up the hierarchy because the collider touched may sit below the object
        // that holds the status.
        BaseStatusNPC? victim = collision.OtherCollider.SceneObject.GetComponentInParent<BaseStatusNPC>();
        if (victim == null)
            return;
        ContactPoint first = collision.FirstPoint;
        // No speed is tested here: each call that finds a person deals 100 damage, credited to the
        // current driver.
        victim.OnHit(DamageType.Collision, CurrentDriver, 100f, first.Point, first.Normal, 0f);
    }
}
