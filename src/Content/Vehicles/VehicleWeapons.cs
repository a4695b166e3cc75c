using Content.Weapons;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Game.Player;
using Game.Weapons;

namespace Content.Vehicles;

/// <summary>
/// The guns that vehicles carry: endless rounds, each with a muzzle of its own until its mount lends it one. A gun
/// names its damage, seconds between shots, range in metres, rounds between reloads and reload seconds.
/// </summary>
public static class VehicleWeapons
{
    public static RangedWeapon Gun(
        SceneObject o,
        string name,
        float damage,
        float delay,
        float range,
        int rounds,
        float reload,
        SoundClip sound,
        ShotSFXType shot,
        RangedWeaponType type
    ) =>
        o.Add(
            new RangedWeapon
            {
                Name = name,
                Muzzle = Muzzle(o, 0f),
                Damage = damage,
                AttackDelay = delay,
                AttackDistance = range,
                SoundAttack = sound,
                ShotSfx = shot,
                RangedWeaponType = type,
                BigGun = true,
                AmmoCartridgeCapacity = rounds,
                RechargeDelay = reload,
                IsFiniteAmmo = false,
            }
        );

    /// <summary>A launcher of a projectile template at a speed in metres a second; its blast is an explosion.</summary>
    public static RangeWeaponProjectile Launcher(
        SceneObject o,
        string name,
        string projectile,
        float speed,
        float damage,
        float delay,
        int rounds,
        float reload,
        float muzzleAhead = 0f
    ) =>
        o.Add(
            new RangeWeaponProjectile
            {
                Name = name,
                Muzzle = Muzzle(o, muzzleAhead),
                Projectile = ProjectileTemplates.Get(projectile),
                ProjectileSpeedRate = speed,
                Damage = damage,
                AttackDelay = delay,
                AttackDistance = 300f,
                WeaponDamageType = DamageType.Explosion,
                SoundAttack = WeaponSounds.Launch,
                RangedWeaponType = RangedWeaponType.RocketLauncher,
                AmmoCartridgeCapacity = rounds,
                RechargeDelay = reload,
                IsFiniteAmmo = false,
            }
        );

    private static Transform Muzzle(SceneObject o, float ahead)
    {
        var muzzle = new SceneObject(RangedWeapon.MuzzleName, o.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0f, ahead);
        return muzzle.Transform;
    }
}
