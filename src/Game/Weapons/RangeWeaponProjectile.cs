using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Core;
using Game.Player;
using Game.Weapons.Blasts;

namespace Game.Weapons;

/// <summary>
/// A launcher: it fires pooled projectiles instead of rays, inheriting its mount's velocity. A crosshair shot at
/// something closer than a metre bursts at once where it was aimed. It is also the gun of vehicles and mechs,
/// whose missiles home on a point or a target.
/// </summary>
public sealed partial class RangeWeaponProjectile : RangedWeapon
{
    /// <summary>Closer than this, a crosshair shot bursts at once.</summary>
    public const float MinDistanceForShoot = 1f;

    public Template? Projectile;

    /// <summary>Launch speed, world units per second.</summary>
    public float ProjectileSpeedRate = 50f;

    /// <summary>Share of world up added to the launch direction.</summary>
    public float CurveRate;
    public Body? BaseRigidbody;

    public override void Attack(HitEntity owner)
    {
        if (!BarrelRaised() || GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        Vector3 baseVelocity = BaseRigidbody != null ? BaseRigidbody.Velocity : Vector3.Zero;
        if (!CastFromCamera(owner, out CastResult? cast, out Vector3 direction) || cast == null)
            return;
        Vector3 target = cast.TargetObject != null ? cast.HitPosition : CameraPosition() + direction * 100f;
        if (cast.RayLength < MinDistanceForShoot)
        {
            BurstAt(cast, target, direction);
        }
        else if (Muzzle != null)
        {
            Vector3 launch = target - Muzzle.Position;
            if (Vector3.Dot(launch, Muzzle.Forward) < 0f)
                launch = direction;
            Launch(baseVelocity, SafeNormalized(launch));
        }
        OnShootAlarm(owner, null);
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        Vector3 baseVelocity = BaseRigidbody != null ? BaseRigidbody.Velocity : Vector3.Zero;
        Launch(baseVelocity, SafeNormalized(direction));
        OnShootAlarm(owner, null);
    }

    /// <summary>A missile that homes on a point.</summary>
    public void HomingAttack(HitEntity owner, Vector3 targetPosition)
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        TakeProjectile()
            ?.GetComponent<HomingProjectile>()
            ?.Init(targetPosition, WeaponOwner, -1f, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, null);
    }

    /// <summary>A missile that follows a target; aimed at its own owner, the round is spent and nothing flies.</summary>
    public void HomingAttack(HitEntity owner, HitEntity target)
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return;
        StartAttack();
        if (target == owner)
            return;
        TakeProjectile()
            ?.GetComponent<HomingProjectile>()
            ?.Init(target, WeaponOwner, -1f, Damage, WeaponDamageType, DefenceIgnorence);
        OnShootAlarm(owner, target);
    }

    private void Launch(Vector3 baseVelocity, Vector3 direction)
    {
        SceneObject? o = TakeProjectile();
        if (o == null)
            return;
        Body? body = o.GetComponent<Body>();
        body?.AddForce(
            baseVelocity + ProjectileSpeedRate * (direction + Vector3.Up * CurveRate),
            ForceKind.VelocityChange
        );
        o.GetComponent<Blasts.Projectile>()?.Init(WeaponOwner, -1f, Damage, WeaponDamageType, DefenceIgnorence);
    }

    private SceneObject? TakeProjectile()
    {
        if (Projectile == null || Muzzle == null || !PoolManager.HasInstance)
            return null;
        return PoolManager.Instance.GetFromPool(Projectile, Muzzle.Position, Muzzle.Rotation);
    }

    /// <summary>The point-blank shot: the template's own figures, with no projectile.</summary>
    private void BurstAt(CastResult cast, Vector3 target, Vector3 direction)
    {
        Blasts.Projectile? template = Projectile?.Get<Blasts.Projectile>();
        if (template == null)
            return;
        if (DebugLog)
            Log.Info("Point-blank hit on " + (cast.HitEntity != null ? cast.HitEntity.SceneObject.Name : "nothing"));
        cast.HitEntity?.OnHit(template.HitDamageType, WeaponOwner, template.ProjectileDamage, target, direction, 0f);
        if (template.ExplosionPrefab == null || !PoolManager.HasInstance)
            return;
        PoolManager
            .Instance.GetFromPool(template.ExplosionPrefab, target, Quaternion.Identity)
            .GetComponent<Explosion>()
            ?.Init(WeaponOwner, template.ExplosionDamage, template.ExplosionRange, template.ExplosionForce, null);
    }
}
