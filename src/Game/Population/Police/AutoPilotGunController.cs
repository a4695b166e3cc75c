using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Population.Driving;
using Game.Population.Factions;
using Game.Vehicles;
using Game.Vehicles.Controllers;
using Game.Vehicles.Kinds;
using Game.Weapons;

namespace Game.Population.Police;

/// <summary>
/// The gunner of a tank that the city's autopilot drives: while the police are hostile to the player and the
/// tank's soldier is still aboard, it turns the turret toward the player, pitches the barrel within its limits
/// and fires a shell when he is close and ahead.
/// </summary>
public sealed class AutoPilotGunController : Component
{
    /// <summary>Shells fly only at a target nearer than this, in metres, squared.</summary>
    public const float FireDistanceSqr = 225f;

    /// <summary>Degrees off the tank's forward axis within which it fires.</summary>
    public const float FireAngle = 35f;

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
    public TankController? currTankController;
    public Autopilot? m_AutoPilot;
    public RelationManager? m_RelationManager;

    private bool isInit;

    public bool IsInit => isInit;

    /// <summary>Takes the autopilot's tank and the soldier at its wheel, once both are there.</summary>
    public void Setup()
    {
        if (m_AutoPilot?.Vehicle is not DrivableTank tank)
            return;
        DriverStatus? driver = m_AutoPilot.Root?.SceneObject.GetComponentInChildren<DummyDriver>()?.DriverStatus;
        if (driver != null)
            Init(tank, driver);
    }

    public void Init(DrivableTank drivableTank, HitEntity driver)
    {
        if (isInit)
            return;
        currTankController = drivableTank.Controller as TankController;
        Tower = drivableTank.Tower;
        MainGun = drivableTank.MainGun;
        MainGunOut = drivableTank.MainGunOut;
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
        JointConfiguration();
        isInit = true;
    }

    public void JointConfiguration()
    {
        if (joint == null)
            return;
        joint.UseLimits = UseLimitsForRotation;
        joint.MinAngle = -MaximumRotaitonLimit;
        joint.MaxAngle = MaximumRotaitonLimit;
    }

    /// <summary>The tank is released: the launcher goes back, the barrel is left fully raised.</summary>
    public void DeInit()
    {
        if (!isInit)
            return;
        isInit = false;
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
        rigidBody = null;
        joint = null;
    }

    public void WeaponAttackEvent(Weapon weapon)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(weapon.Transform.Position, weapon.SoundAttack, null);
        if (weapon is not RangedWeapon gun)
            return;
        if (gun.Muzzle != null)
            WeaponManager.Instance?.StartShootSFX(gun.Muzzle, gun.ShotSfx);
        rigidBody?.AddForce(-rigidBody.Transform.Forward * FirekickForce, ForceKind.VelocityChange);
        gun.RechargeCall();
    }

    protected override void OnStep()
    {
        if (!isInit || m_AutoPilot == null || m_AutoPilot.DriverExit || m_AutoPilot.DriverWasKilled)
            return;
        if (m_RelationManager == null || m_RelationManager.GetPlayerRelations(Faction.Police).RelationValue >= 0f)
            return;
        Body? aim = Target();
        if (aim == null)
            return;
        MoveBarrel(aim.Position);
        Shooting(aim.Position);
    }

    // The player's vehicle while he drives, else the player on foot, but nobody while he lies as a ragdoll.
    private static Body? Target()
    {
        PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
        if (pim == null)
            return null;
        if (pim.IsDrivingAVehicle())
            return pim.LastDrivableVehicle!.MainRigidbody;
        Player.Player? player = PlayerManager.CurrentPlayer;
        return player == null || player.CurrentRagdoll != null ? null : player.rigdbody;
    }

    public void MoveBarrel(Vector3 target)
    {
        if (Tower == null || MainGun == null)
            return;
        Vector3 local = Tower.Transform.InverseTransformPoint(target);
        if (local.Length > 1e-4f)
        {
            inputSteer = local.X / local.Length;
            Turn(Tower.Transform);
        }
        Transform barrel = MainGun.Transform;
        Vector3 look = target - barrel.Position;
        if (look.LengthSquared > 1e-4f)
            barrel.Rotation = Quaternion.Slerp(
                barrel.Rotation,
                Quaternion.LookRotation(look.Normalized, Tower.Transform.Up),
                Time.DeltaTime * MainGunSlerpSpeed
            );
        LimitElevation(barrel);
    }

    // A turret on its own hinged body turns by torque; one modelled into the hull turns at its top rate.
    private void Turn(Transform tower)
    {
        if (rigidBody != null)
        {
            rigidBody.AddLocalTorque(new Vector3(0f, inputSteer * RotationTorque, 0f));
            return;
        }
        float step = inputSteer * MaximumAngularVelocity * (180f / System.MathF.PI) * Time.DeltaTime;
        float yaw = Mathx.DeltaAngle(0f, tower.LocalEulerAngles.Y) + step;
        if (UseLimitsForRotation)
            yaw = Mathx.Clamp(yaw, -MaximumRotaitonLimit, MaximumRotaitonLimit);
        tower.LocalEulerAngles = new Vector3(0f, yaw, 0f);
    }

    // Down is a positive pitch: at most MinElevationLimit down and MaxElevationLimit up, no turn of its own.
    private void LimitElevation(Transform barrel)
    {
        float a = barrel.LocalEulerAngles.X;
        if (a > 0f && a < 180f)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Min(a, MinElevationLimit), 0f, 0f);
        else if (a > 180f && a < 360f)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Max(a - 360f, -MaxElevationLimit), 0f, 0f);
    }

    public void Shooting(Vector3 target)
    {
        if (!isInit || tankWeapon == null)
            return;
        Vector3 offset = target - tankWeapon.Transform.Position;
        Vector3 forward = Transform.Forward;
        float angle =
            offset.LengthSquared < 1e-8f || forward.LengthSquared < 1e-8f ? 0f : Vector3.Angle(offset, forward);
        if (offset.LengthSquared < FireDistanceSqr && angle < FireAngle)
            tankWeapon.Attack(null!, tankWeapon.Transform.Forward);
    }
}
