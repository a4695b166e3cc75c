/*
 * Arms a mech for its driver and turns the fire buttons into shots. Init must run first: it takes
 * the launcher and the two guns, ties them to the mech's muzzle points and hooks up their event
 * handlers. Until then, and again after DeInit, currentMech is null and OnFrame does nothing. Each
 * frame OnFrame reads the buttons and passes the current driver to Launch or FireGuns, which get
 * their aim from TargetManager. The weapons report back through the handlers at the end, which
 * apply damage, play sounds and start the launcher's recharge.
 */
using System;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Core.Sound;
using Game.Input;
using Game.Input.Panels;
using Game.Player;
using Game.Player.Aiming;
using Game.Vehicles.Controllers;
using Game.Vehicles.Kinds;
using Game.Vehicles.Status;
using Game.Weapons;
using Game.Weapons.Blasts;

namespace Game.Vehicles.Mechs;

/// <summary>
/// A mech's guns while it is driven: "Fire" fires both guns where the camera aims, inside their cone; "Fire2" fires
/// the launcher, homing when its missile can.
/// </summary>
public sealed class MechGunController : Component
{
    public const string FirstWeaponShootStateName = "Fire";
    public const string SecondWeaponShootStateName = "Fire2";

    /// <summary>
    /// While false, every direction passes the cone test, even a zero one or one asked about when
    /// no mech is set. MechPlayerControllers runs the same test on the camera's forward for the
    /// standing shot, so this flag affects the animation too.
    /// </summary>
    public bool LimitedShotDirections;

    /// <summary>Degrees either side of the mech's backward axis (its visible front).</summary>
    public int PermittedAngleForShooting = 25;
    public Template? RangedWeaponPrefab;
    public Template? LauncherPrefab;
    public SoundSource? audioSource;
    public RangedWeapon? rangedWeapon1;
    public RangedWeapon? rangedWeapon2;
    public RangeWeaponProjectile? rangeWeaponProjectile;
    public UIImage? RechargeIndicator;
    public VehicleStatus? vehStatus;
    public DrivableMech? currentMech;

    protected override void OnCreate() => audioSource ??= GetComponentInChildren<SoundSource>();

    public void Init(DrivableMech drivableMech, HitEntity? driver)
    {
        currentMech = drivableMech;
        vehStatus = drivableMech.GetComponentInChildren<VehicleStatus>(true);
        RechargeIndicator = SceneObject.FindComponent<MechControlPanel>(true)?.ReloadIndicator;
        // The driver the vehicle status reports wins; the argument serves only when there is no
        // status or it has no driver yet.
        HitEntity? owner = vehStatus?.GetVehicleDriver() ?? driver;
        SceneObject? muzzle = drivableMech.LauncherPoint1;
        if (LauncherPrefab != null && muzzle != null)
        {
            // The launcher hangs on the muzzle's parent, or on the muzzle itself when that has no
            // parent; shots still leave from the muzzle set below.
            Transform mount = muzzle.Transform.Parent ?? muzzle.Transform;
            rangeWeaponProjectile = VehicleGuns.Take<RangeWeaponProjectile>(LauncherPrefab, mount, owner);
            if (rangeWeaponProjectile != null)
            {
                rangeWeaponProjectile.Muzzle = muzzle.Transform;
                rangeWeaponProjectile.BaseRigidbody = drivableMech.MainRigidbody;
                rangeWeaponProjectile.PerformAttackEvent = OnLauncherShot;
            }
        }
        // Comes after the launcher's setup, so a mech without a gun prefab still gets its
        // launcher.
        if (RangedWeaponPrefab == null)
            return;
        rangedWeapon1 = Gun(drivableMech.LasergunPoint1, owner);
        rangedWeapon2 = Gun(drivableMech.LasergunPoint2, owner);
        // Only the first gun is given the sound handler, so a volley from both plays one attack
        // sound; when the first is refused by the cone, the second fires without it.
        if (rangedWeapon1 != null)
            rangedWeapon1.PerformAttackEvent = PlayAttackSound;
    }

    private RangedWeapon? Gun(SceneObject? point, HitEntity? owner)
    {
        if (point == null || RangedWeaponPrefab == null)
            return null;
        RangedWeapon? gun = VehicleGuns.Take<RangedWeapon>(RangedWeaponPrefab, point.Transform, owner);
        if (gun == null)
            return null;
        gun.Muzzle = point.Transform;
        gun.InflictDamageEvent = OnGunHit;
        gun.SetScatterCalculateFromMuzzle();
        return gun;
    }

    public void DeInit()
    {
        VehicleGuns.Release(rangedWeapon1);
        VehicleGuns.Release(rangedWeapon2);
        VehicleGuns.Release(rangeWeaponProjectile);
        rangedWeapon1 = rangedWeapon2 = null;
        rangeWeaponProjectile = null;
        currentMech = null;
    }

    /// <summary>Whether a shot along a direction lies inside the cone round the mech's visible front.</summary>
    public bool DirectionPermittedForShooting(Vector3 direction)
    {
        if (!LimitedShotDirections)
            return true;
        if (currentMech == null)
            return false;
        Vector3 d = direction.Length <= 1e-5f ? Vector3.Zero : direction.Normalized;
        Vector3 f = currentMech.Transform.Forward;
        // The sine below is the same for 30 and 150 degrees, so directions that don't point
        // clearly backward must be dropped first. A zero direction gives a dot of 0 and is refused
        // here as well.
        if (Vector3.Dot(d, f) > -0.2f)
            return false;
        // Signed sideways angle from the backward axis. With forward (0, 0, 1) and a direction of
        // (0.5, 0, -0.866), the sine is -0.5 and the angle -30, outside the default 25. The clamp
        // keeps rounding from pushing Asin into NaN.
        float a = MathF.Asin(Mathx.Clamp(d.Z * f.X - d.X * f.Z, -1f, 1f)) * Mathx.RadToDeg;
        return a >= -PermittedAngleForShooting && a <= PermittedAngleForShooting;
    }

    protected override void OnFrame()
    {
        if (currentMech == null)
            return;
        // Asked afresh each frame with no fallback to Init's driver, so nothing fires while the
        // status reports nobody; the recharge indicator below still updates.
        HitEntity? owner = vehStatus?.GetVehicleDriver();
        TargetManager? targets = TargetManager.Instance;
        if (owner != null && targets != null)
        {
            if (rangeWeaponProjectile != null && Controls.GetButton(SecondWeaponShootStateName))
                Launch(rangeWeaponProjectile, owner, targets);
            if (Controls.GetButton(FirstWeaponShootStateName))
                FireGuns(owner, targets);
        }
        if (RechargeIndicator != null && rangeWeaponProjectile != null)
            RechargeIndicator.FillAmount = Mathx.Clamp01(rangeWeaponProjectile.GetRechargeStatus());
    }

    private void Launch(RangeWeaponProjectile launcher, HitEntity owner, TargetManager targets)
    {
        CastResult cast = targets.ShootFromCamera(
            owner,
            launcher.ScatterVector,
            out Vector3 dir,
            launcher.AttackDistance,
            launcher,
            false
        );
        // Without a HomingProjectile on its projectile the launcher fires along the aimed
        // direction; otherwise it homes on the entity the cast hit, or on the hit position if
        // there was none. The cone is not checked for either.
        if (launcher.Projectile?.Get<HomingProjectile>() == null)
        {
            launcher.Attack(owner, dir);
            return;
        }
        if (cast.HitEntity != null)
            launcher.HomingAttack(owner, cast.HitEntity);
        else
            launcher.HomingAttack(owner, cast.HitPosition);
    }

    private void FireGuns(HitEntity owner, TargetManager targets)
    {
        // Each gun is aimed with its own scatter and range and tested on its own, so near the
        // cone's edge one may fire while the other holds.
        Vector3 dir1 = Vector3.Zero,
            dir2 = Vector3.Zero;
        if (rangedWeapon1 != null)
            targets.ShootFromCamera(
                owner,
                rangedWeapon1.ScatterVector,
                out dir1,
                rangedWeapon1.AttackDistance,
                rangedWeapon1,
                false
            );
        if (rangedWeapon2 != null)
            targets.ShootFromCamera(
                owner,
                rangedWeapon2.ScatterVector,
                out dir2,
                rangedWeapon2.AttackDistance,
                rangedWeapon2,
                false
            );
        if (rangedWeapon1 != null && DirectionPermittedForShooting(dir1))
            rangedWeapon1.Attack(owner, dir1);
        if (rangedWeapon2 != null && DirectionPermittedForShooting(dir2))
            rangedWeapon2.Attack(owner, dir2);
    }

    private void OnGunHit(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void PlayAttackSound(Weapon weapon) => weapon.PlayAttackSound(audioSource);

    private void OnLauncherShot(Weapon weapon)
    {
        if (weapon is not RangedWeapon launcher)
            return;
        // The sound plays at the launcher's own position, while the flash needs a muzzle; the
        // recharge starts with or without one.
        Vector3 at = launcher.Transform.Position;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(at, launcher.SoundAttack, null);
        if (launcher.Muzzle != null)
            WeaponManager.Instance?.StartShootSFX(launcher.Muzzle, launcher.ShotSfx);
        launcher.RechargeCall();
    }
}
