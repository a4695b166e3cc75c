using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Vehicles.Mechs;

namespace Game.Vehicles.Kinds;

/// <summary>
/// A walking machine: its animations carry it, it only turns about the vertical while driven, and it carries two
/// guns and a launcher while somebody is at its controls. Its visible front is its -z.
/// </summary>
public sealed class DrivableMech : DrivableVehicle
{
    public Template? GunControllerPrefab;
    public MechPlayerControllers? PlayerControllers;

    /// <summary>The upper part that the spider kind turns toward the view.</summary>
    public SceneObject? rotatedPart;
    public SceneObject? LasergunPoint1;
    public SceneObject? LasergunPoint2;

    /// <summary>The launcher's muzzle; the launcher itself hangs from its parent.</summary>
    public SceneObject? LauncherPoint1;
    private MechGunController? gunControll;

    public MechGunController? GunController => gunControll;

    public override VehicleType GetVehicleType() => VehicleType.Mech;

    public override bool HasExitAnimation() => false;

    public override bool HasEnterAnimation() => false;

    public override void Init()
    {
        base.Init();
        PlayerControllers ??= GetComponent<MechPlayerControllers>();
        MainRigidbody?.ResetInertiaTensor();
    }

    public override void DeInit()
    {
        base.DeInit();
        ReturnGuns();
        MainRigidbody?.ResetInertiaTensor();
    }

    public override void Drive(HitEntity driver)
    {
        base.Drive(driver);
        FreezeRotation(true);
        if (GunControllerPrefab == null || gunControll != null)
            return;
        gunControll = TakeGunController<MechGunController>(GunControllerPrefab, static g => g.DeInit());
        gunControll.Init(this, driver);
    }

    public override void GetOut()
    {
        base.GetOut();
        FreezeRotation(false);
        ReturnGuns();
    }

    private void ReturnGuns()
    {
        if (gunControll != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gunControll);
        gunControll = null;
    }

    /// <summary>True locks the tilts (it turns only about the vertical); false frees every rotation.</summary>
    public void FreezeRotation(bool freeze)
    {
        Body? body = MainRigidbody;
        if (body == null)
            return;
        body.Locks = freeze ? BodyLocks.RotationX | BodyLocks.RotationZ : BodyLocks.None;
    }
}
