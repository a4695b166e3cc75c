using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles.Kinds;
using Game.Weapons;

namespace Game.Vehicles.Controllers;

/// <summary>
/// What every gunner of a tank's turret holds, the player's and the autopilot's alike: the turret's parts, the
/// launcher, how the turret may move, and the kick of each shell.
/// </summary>
public abstract class TurretGun : Component
{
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

    protected TankTurret.Limits Limits =>
        new(
            RotationTorque,
            MaximumAngularVelocity,
            UseLimitsForRotation,
            MaximumRotaitonLimit,
            MainGunSlerpSpeed,
            MinElevationLimit,
            MaxElevationLimit
        );

    public void WeaponAttackEvent(Weapon weapon) => TankTurret.Fired(weapon, rigidBody, FirekickForce);
}
