using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.Input.Panels;
using Game.Player;
using Game.Player.Aiming;
using Game.Vehicles.Kinds;
using Game.Weapons;

namespace Game.Vehicles.Controllers;

/// <summary>
/// The tank's gun while the player drives: the turret turns on its hinge toward the point under the camera's aim,
/// the barrel follows within its elevation limits, "Fire" launches a shell and each shot kicks the turret back.
/// </summary>
public sealed class TankGunController : TurretGun
{
    public const string ShootStateName = "Fire";
    public const float ShootEffectDestroyTime = 3f;
    public const float Pi = 180f;

    public UIImage? shootIndicator;
    private bool indicatorLooked;

    public void Init(DrivableTank tank, HitEntity? driver)
    {
        currTankController = tank.Controller as TankController;
        Tower = tank.Tower;
        MainGun = tank.MainGun;
        MainGunOut = tank.MainGunOut;
        tankWeapon = TankTurret.MountLauncher(LauncherPrefab, MainGunOut, driver, WeaponAttackEvent);
        TankTurret.SetUpTower(Tower, Limits, out rigidBody, out joint);
    }

    /// <summary>Runs just before the pool takes the gun back: the launcher goes, the barrel is left raised.</summary>
    public void DeInit()
    {
        TankTurret.Release(tankWeapon, MainGun, MaxElevationLimit);
        tankWeapon = null;
        currTankController = null;
    }

    private bool EngineOn => currTankController != null && currTankController.EngineEnabled;

    protected override void OnFrame()
    {
        if (!EngineOn || tankWeapon == null)
            return;
        if (!indicatorLooked)
        {
            indicatorLooked = true;
            shootIndicator = SceneObject.FindComponent<TankControlPanel>(true)?.ReloadIndicator;
        }
        if (shootIndicator != null)
            shootIndicator.FillAmount = tankWeapon.IsRecharging ? Mathx.Clamp01(tankWeapon.GetRechargeStatus()) : 1f;
        if (Controls.GetButton(ShootStateName) && tankWeapon.WeaponOwner != null)
            tankWeapon.Attack(tankWeapon.WeaponOwner, tankWeapon.Transform.Forward);
    }

    protected override void OnStep()
    {
        if (!EngineOn || tankWeapon == null || Tower == null || MainGun == null)
            return;
        HitEntity? owner = tankWeapon.WeaponOwner;
        TargetManager? targets = TargetManager.Instance;
        if (owner == null || targets == null)
            return;
        Vector3 aim = targets.ShootFromCamera(owner, tankWeapon.ScatterVector, tankWeapon).HitPosition;
        inputSteer = TankTurret.Aim(Tower.Transform, MainGun.Transform, rigidBody, aim, Limits);
    }
}
