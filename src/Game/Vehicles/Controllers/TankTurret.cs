using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Core.Sound;
using Game.Player;
using Game.Weapons;

namespace Game.Vehicles.Controllers;

/// <summary>
/// What every gunner of a tank does with its turret, whoever sits there: mounts the launcher at the muzzle, sets the
/// turret's hinge, turns the turret and pitches the barrel toward a point within their limits, kicks the turret back
/// on each shot, and leaves the barrel raised when it lets go.
/// </summary>
public static class TankTurret
{
    /// <summary>How a turret may move: torque and top rate of its turn, its arc either side, the barrel's pitch range.</summary>
    public readonly record struct Limits(
        int RotationTorque,
        float MaximumAngularVelocity,
        bool UseLimitsForRotation,
        int MaximumRotaitonLimit,
        int MainGunSlerpSpeed,
        float MinElevationLimit,
        float MaxElevationLimit
    );

    /// <summary>The launcher taken from its pool, held at the muzzle and owned by the gunner.</summary>
    public static RangeWeaponProjectile? MountLauncher(
        Template? prefab,
        SceneObject? muzzle,
        HitEntity? owner,
        Weapon.AttackEvent onShot
    )
    {
        if (prefab == null || muzzle == null)
            return null;
        RangeWeaponProjectile? gun = PoolManager.Instance.GetFromPool(prefab).GetComponent<RangeWeaponProjectile>();
        if (gun == null)
            return null;
        gun.Transform.SetParent(muzzle.Transform, false);
        gun.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        gun.Init();
        gun.SetWeaponOwner(owner);
        gun.PerformAttackEvent = onShot;
        return gun;
    }

    /// <summary>The turret's body and hinge, given the top rate and the arc of its turn.</summary>
    public static void SetUpTower(SceneObject? tower, in Limits limits, out Body? body, out HingeJoint? joint)
    {
        body = tower?.GetComponent<Body>();
        if (body != null)
            body.MaxAngularSpeed = limits.MaximumAngularVelocity;
        joint = tower?.GetComponent<HingeJoint>();
        if (joint == null)
            return;
        joint.UseLimits = limits.UseLimitsForRotation;
        joint.MinAngle = -limits.MaximumRotaitonLimit;
        joint.MaxAngle = limits.MaximumRotaitonLimit;
    }

    /// <summary>The launcher goes back to its pool and the barrel is left fully raised.</summary>
    public static void Release(RangeWeaponProjectile? gun, SceneObject? mainGun, float maxElevation)
    {
        if (gun != null)
        {
            gun.PerformAttackEvent = null;
            gun.DeInit();
        }
        if (mainGun != null)
        {
            Vector3 e = mainGun.Transform.EulerAngles;
            mainGun.Transform.EulerAngles = new Vector3(-maxElevation, e.Y, e.Z);
        }
        if (gun != null && PoolManager.HasInstance)
            PoolManager.Instance.ReturnToPool(gun);
    }

    /// <summary>A shell leaves: its bang and flash, the turret kicked back, the reload started.</summary>
    public static void Fired(Weapon weapon, Body? tower, int kick)
    {
        PointSoundManager.Instance?.PlayCustomClipAtPoint(weapon.Transform.Position, weapon.SoundAttack, null);
        if (weapon is not RangedWeapon gun)
            return;
        if (gun.Muzzle != null)
            WeaponManager.Instance?.StartShootSFX(gun.Muzzle, gun.ShotSfx);
        tower?.AddForce(-tower.Transform.Forward * kick, ForceKind.VelocityChange);
        gun.RechargeCall();
    }

    /// <summary>
    /// Turns the turret toward a point and swings the barrel onto it within the pitch range; gives the turn input
    /// (the sideways share of the direction to the point).
    /// </summary>
    public static float Aim(Transform tower, Transform barrel, Body? towerBody, Vector3 target, in Limits limits)
    {
        float steer = 0f;
        Vector3 local = tower.InverseTransformPoint(target);
        if (local.Length > 1e-4f)
        {
            steer = local.X / local.Length;
            Turn(tower, towerBody, steer, limits);
        }
        Vector3 look = target - barrel.Position;
        if (look.LengthSquared > 1e-4f)
            barrel.Rotation = Quaternion.Slerp(
                barrel.Rotation,
                Quaternion.LookRotation(look.Normalized, tower.Up),
                Time.DeltaTime * limits.MainGunSlerpSpeed
            );
        LimitElevation(barrel, limits);
        return steer;
    }

    // A turret on its own hinged body turns by torque; one modelled into the hull turns at its top rate.
    private static void Turn(Transform tower, Body? body, float steer, in Limits limits)
    {
        if (body != null)
        {
            body.AddLocalTorque(new Vector3(0f, steer * limits.RotationTorque, 0f));
            return;
        }
        float step = steer * limits.MaximumAngularVelocity * Mathx.RadToDeg * Time.DeltaTime;
        float yaw = Mathx.DeltaAngle(0f, tower.LocalEulerAngles.Y) + step;
        if (limits.UseLimitsForRotation)
            yaw = Mathx.Clamp(yaw, -limits.MaximumRotaitonLimit, limits.MaximumRotaitonLimit);
        tower.LocalEulerAngles = new Vector3(0f, yaw, 0f);
    }

    // Down is a positive pitch: at most the lower limit down and the upper limit up, no turn of its own.
    private static void LimitElevation(Transform barrel, in Limits limits)
    {
        float a = barrel.LocalEulerAngles.X;
        if (a > 0f && a < 180f)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Min(a, limits.MinElevationLimit), 0f, 0f);
        else if (a > 180f && a < 360f)
            barrel.LocalEulerAngles = new Vector3(System.MathF.Max(a - 360f, -limits.MaxElevationLimit), 0f, 0f);
    }
}
