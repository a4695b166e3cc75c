using Engine.Maths;
using Engine.Physics;
using Game.Weapons;

namespace Game.Player.Aiming;

// The player's shots: from the muzzle toward what lies under the crosshair.
public sealed partial class TargetManager
{
    /// <summary>The camera shot of a weapon other than the player's own (a vehicle's gun).</summary>
    public CastResult ShootFromCamera(HitEntity owner, Vector3 scatterVector, RangedWeapon? customWeapon) =>
        ShootFromCamera(owner, scatterVector, out _, customWeapon?.AttackDistance ?? 0f, customWeapon, false);

    /// <summary>A shot from the muzzle toward the point under the crosshair; gives the final direction.</summary>
    public CastResult ShootFromCamera(
        HitEntity owner,
        Vector3 scatterVector,
        out Vector3 shotDirVector,
        float maxShotDistance,
        RangedWeapon? customWeapon,
        bool humanoidShoot
    )
    {
        if (maxShotDistance <= 0f)
            maxShotDistance = FarClip;
        RangedWeapon? weapon =
            customWeapon ?? PlayerManager.CurrentPlayer?.WeaponController?.CurrentWeapon as RangedWeapon;
        Vector3 aimPoint = AimPoint();
        Vector3 origin =
            weapon?.Muzzle != null ? weapon.Muzzle.Position : owner.Transform.Position + HumanoidWeaponHoldPosition;
        if (humanoidShoot && weapon?.Muzzle != null)
        {
            Vector3 local = owner.Transform.InverseTransformPoint(weapon.Muzzle.Position);
            local.Y = HumanoidWeaponHoldPosition.Y;
            local.Z = 0f;
            origin = owner.Transform.TransformPoint(local);
        }
        Vector3 d = aimPoint - origin;
        Vector3 dir = d.Length < 0.00001f ? Vector3.Zero : d.Normalized;
        if (weapon?.Muzzle != null && !weapon.IgnoreMuzzleDirection && Vector3.Dot(dir, weapon.Muzzle.Forward) < 0f)
            dir = Camera != null ? Camera.Transform.Forward : owner.Transform.Forward;
        dir += scatterVector;
        shotDirVector = dir.Length > 1e-6f ? dir.Normalized : owner.Transform.Forward;
        return CastWithRay(owner, new Ray(origin, shotDirVector), maxShotDistance);
    }

    // What lies under the crosshair, or the far end of its ray.
    private Vector3 AimPoint()
    {
        if (Camera == null)
            return Vector3.Zero;
        Ray ray = Camera.ScreenRay(CurrCrosshairPosition);
        if (Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit, FarClip, ShootingLayerMask, false))
            return hit.Point;
        return ray.Origin + ray.Direction * FarClip;
    }
}
