using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Sound;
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
public sealed class TankGunController : Component
{
    public const string ShootStateName = "Fire";
    public const float ShootEffectDestroyTime = 3f;
    public const float Pi = 180f;

    public SceneObject? Tower;
    public SceneObject? MainGun;
    public SceneObject? MainGunOut;
    public Template? LauncherPrefab;
    public int FirekickForce = 500;
    public int RotationTorque = 100;
    public int MainGunSlerpSpeed = 5;
    public float MaximumAngularVelocity = 1f;
    public int MaximumRotaitonLimit = 160;

    /// <summary>Degrees the barrel may point down.</summary>
    public float MinElevationLimit = 10f;

    /// <summary>Degrees the barrel may point up.</summary>
    public float MaxElevationLimit = 25f;
    public bool UseLimitsForRotation = true;

    public Body? rigidBody;
    public RangeWeaponProjectile? tankWeapon;
    public HingeJoint? joint;
    public float inputSteer;
    public UIImage? shootIndicator;
    public TankController? currTankController;
    private bool indicatorLooked;

    public void Init(DrivableTank tank, HitEntity? driver)
    {
        currTankController = tank.Controller as TankController;
        Tower = tank.Tower;
        MainGun = tank.MainGun;
        MainGunOut = tank.MainGunOut;
        if (LauncherPrefab != null && MainGunOut != null)
        {
            tankWeapon = PoolManager.Instance.GetFromPool(LauncherPrefab).GetComponent<RangeWeaponProjectile>();
            if (tankWeapon != null)
            {
                tankWeapon.Transform.SetParent(MainGunOut.Transform, false);
                tankWeapon.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
                tankWeapon.Init();
                tankWeapon.SetWeaponOwner(driver);
                tankWeapon.PerformAttackEvent = WeaponAttackEvent;
            }
        }
        rigidBody = Tower?.GetComponent<Body>();
        if (rigidBody != null)
            rigidBody.MaxAngularSpeed = MaximumAngularVelocity;
        joint = Tower?.GetComponent<HingeJoint>();
        if (joint != null)
        {
            joint.UseLimits = UseLimitsForRotation;
            joint.MinAngle = -MaximumRotaitonLimit;
            joint.MaxAngle = MaximumRotaitonLimit;
        }
    }

    /// <summary>Runs just before the pool takes the gun back: the launcher goes, the barrel is left raised.</summary>
    public void DeInit()
    {
        if (tankWeapon != null)
        {
            tankWeapon.PerformAttackEvent = null;
            tankWeapon.DeInit();
        }
        if (MainGun != null)
        {
            Vector3 e = MainGun.Transform.EulerAngles;
            MainGun.Transform.EulerAngles = new Vector3(-MaxElevationLimit, e.Y, e.Z);
        }
        if (tankWeapon != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(tankWeapon);
        tankWeapon = null;
        currTankController = null;
    }

    public void WeaponAttackEvent(Weapon weapon)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(weapon.Transform.Position, weapon.SoundAttack, null);
        if (weapon is RangedWeapon gun)
        {
            if (gun.Muzzle != null)
                WeaponManager.Instance?.StartShootSFX(gun.Muzzle, gun.ShotSfx);
            rigidBody?.AddForce(-rigidBody.Transform.Forward * FirekickForce, ForceKind.VelocityChange);
            gun.RechargeCall();
        }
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
        Vector3 p = Tower.Transform.InverseTransformPoint(aim);
        if (p.Length > 1e-4f)
        {
            inputSteer = p.X / p.Length;
            Turn(Tower.Transform);
        }
        Transform barrel = MainGun.Transform;
        Vector3 look = aim - barrel.Position;
        if (look.LengthSquared > 1e-4f)
            barrel.Rotation = Quaternion.Slerp(
                barrel.Rotation,
                Quaternion.LookRotation(look.Normalized, Tower.Transform.Up),
                Time.DeltaTime * MainGunSlerpSpeed
            );
        LimitElevation(barrel);
    }

    // A turret with a body and hinge turns by torque; one drawn as part of the hull turns at its top rate.
    private void Turn(Transform tower)
    {
        if (rigidBody != null)
        {
            rigidBody.AddLocalTorque(new Vector3(0f, inputSteer * RotationTorque, 0f));
            return;
        }
        float step = inputSteer * MaximumAngularVelocity * Pi / System.MathF.PI * Time.DeltaTime;
        float yaw = Mathx.DeltaAngle(0f, tower.LocalEulerAngles.Y) + step;
        if (UseLimitsForRotation)
            yaw = Mathx.Clamp(yaw, -MaximumRotaitonLimit, MaximumRotaitonLimit);
        tower.LocalEulerAngles = new Vector3(0f, yaw, 0f);
    }

    // Down is a positive pitch: at most MinElevationLimit down and MaxElevationLimit up, no turn of its own.
    private void LimitElevation(Transform barrel)
    {
        float a = barrel.LocalEulerAngles.X;
        if (a > 0f && a < Pi)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Min(a, MinElevationLimit), 0f, 0f);
        else if (a > Pi && a < 2f * Pi)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Max(a - 360f, -MaxElevationLimit), 0f, 0f);
    }
}
