/*
 * Fires the weapons of a flown helicopter. Init takes a minigun and a launcher, hangs them on the
 * helicopter's mounting points and hooks up their events; DeInit gives them back. In between
 * OnStep checks that the pilot has control and is off the ground, updates the reload indicator and
 * sends held buttons to Shoot, which bends the camera's aim into the arc of the gun. The
 * launcher's attack event moves the index on, so the next rocket leaves from another pod.
 */
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Input;
using Game.Input.Panels;
using Game.Player;
using Game.Player.Aiming;
using Game.Vehicles.Kinds;
using Game.Weapons;

namespace Game.Vehicles.Controllers;

/// <summary>
/// The helicopter's guns while it is flown: a minigun under the nose on "Fire" and rockets from alternating pods on
/// "Fire2", both shooting where the camera aims within their arcs, only while it is airborne and controllable.
/// </summary>
public sealed class HelicopterGunController : Component
{
    public const string MinigunShootStateName = "Fire";
    public const string LauncherShootStateName = "Fire2";
    public const float MinigunXMaxAngle = 45f;
    public const float MinigunYMaxAngle = 70f;
    public const float LauncherXMaxAngle = 10f;
    public const float LauncherYMaxAngle = 70f;

    public Template? MinigunPrefab;
    public Template? LauncherPrefab;
    public SceneObject[] launcherPoints = System.Array.Empty<SceneObject>();
    /// <summary>
    /// Stays within launcherPoints: Init resets it and NextLauncherPoint wraps it.
    /// </summary>
    public int currentLauncherPointIndex;
    public RangedWeapon? minigunInstance;
    public RangeWeaponProjectile? launcherInstance;
    public DrivableHelicopter? currentHelicopter;
    public HelicopterController? helicopterController;
    public Status.VehicleStatus? vehStatus;
    public UIImage? shootIndicator;
    public SoundSource? audioSource;
    /// <summary>
    /// Set after the first search for the panel, so a scene without one is not searched again at
    /// each step.
    /// </summary>
    private bool indicatorLooked;

    protected override void OnCreate() => audioSource = GetComponentInChildren<SoundSource>();

    public void Init(DrivableHelicopter helicopter, HitEntity? driver)
    {
        launcherPoints = helicopter.RocketsPoints;
        currentLauncherPointIndex = 0;
        currentHelicopter = helicopter;
        // Stays null if another kind of controller is flying, and then OnStep does nothing; the
        // helicopter must have its controller before this call.
        helicopterController = helicopter.Controller as HelicopterController;
        vehStatus = helicopter.GetVehicleStatus();
        if (MinigunPrefab != null && helicopter.MinigunPoint != null)
        {
            minigunInstance = Take<RangedWeapon>(MinigunPrefab, helicopter.MinigunPoint, driver);
            if (minigunInstance != null)
            {
                // Assigned rather than added, so handlers from an earlier use of the same gun are
                // replaced and do not fire twice.
                minigunInstance.InflictDamageEvent = OnMinigunHit;
                minigunInstance.PerformAttackEvent = PlayAttackSound;
            }
        }
        if (LauncherPrefab != null && launcherPoints.Length > 0)
        {
            launcherInstance = Take<RangeWeaponProjectile>(LauncherPrefab, launcherPoints[0], driver);
            if (launcherInstance != null)
            {
                launcherInstance.BaseRigidbody = helicopter.MainRigidbody;
                launcherInstance.PerformAttackEvent = NextLauncherPoint;
                // Added to the line before, so one attack both changes the pod and plays the
                // sound.
                launcherInstance.PerformAttackEvent += PlayAttackSound;
            }
        }
    }

    private static T? Take<T>(Template prefab, SceneObject point, HitEntity? driver)
        where T : RangedWeapon
    {
        T? gun = VehicleGuns.Take<T>(prefab, point.Transform, driver);
        if (gun == null)
            return null;
        // The muzzle is in place before the scatter is told to start from it.
        gun.Muzzle = point.Transform;
        gun.SetScatterCalculateFromMuzzle();
        return gun;
    }

    public void DeInit()
    {
        VehicleGuns.Release(minigunInstance);
        VehicleGuns.Release(launcherInstance);
        // Dropping the references keeps this component from firing guns it has given back.
        minigunInstance = null;
        launcherInstance = null;
        helicopterController = null;
    }

    protected override void OnStep()
    {
        HelicopterController? pilot = helicopterController;
        // IsGrounded is refreshed by the pilot's own step only while he has control, so control is
        // tested first.
        if (pilot == null || !pilot.InitializedGetter || pilot.IsGrounded)
            return;
        if (!indicatorLooked)
        {
            indicatorLooked = true;
            shootIndicator = SceneObject.FindComponent<HelicopterControlPanel>(true)?.ReloadIndicator;
        }
        if (shootIndicator != null && launcherInstance != null)
            shootIndicator.FillAmount = Mathx.Clamp01(launcherInstance.GetRechargeStatus());
        if (minigunInstance != null && Controls.GetButton(MinigunShootStateName))
            Shoot(minigunInstance, MinigunXMaxAngle, MinigunYMaxAngle);
        if (launcherInstance != null && Controls.GetButton(LauncherShootStateName) && launcherPoints.Length > 0)
        {
            // The pod is set just before each shot, since the index may have moved with the last
            // one.
            launcherInstance.Muzzle = launcherPoints[currentLauncherPointIndex].Transform;
            Shoot(launcherInstance, LauncherXMaxAngle, LauncherYMaxAngle);
        }
    }

    // Aimed through the crosshair, mirrored forward when behind, and kept within the gun's arc.
    private void Shoot(RangedWeapon gun, float maxPitch, float maxYaw)
    {
        HitEntity? owner = gun.WeaponOwner;
        TargetManager? targets = TargetManager.Instance;
        HitEntity? attacker = vehStatus?.RootVehicle?.CurrentDriver;
        // Aiming uses the gun's owner, but the attack is credited to the current driver; without
        // either there is no shot.
        if (owner == null || targets == null || currentHelicopter == null || attacker == null)
            return;
        targets.ShootFromCamera(owner, gun.ScatterVector, out Vector3 dir, gun.AttackDistance, gun, false);
        Transform heli = currentHelicopter.Transform;
        Vector3 local = heli.InverseTransformDirection(dir);
        // An aim behind the helicopter is folded to the front: (0.5, 0, -0.87) becomes (0.5, 0,
        // 0.87), a yaw of 30 degrees to the same side.
        if (local.Z < 0f)
            local.Z = -local.Z;
        Vector3 flat = new(local.X, 0f, local.Z);
        // Straight to the side is 90 degrees and is held to 70 for both guns.
        float yaw = Mathx.Clamp(System.MathF.Atan2(local.X, local.Z) * Mathx.RadToDeg, -maxYaw, maxYaw);
        // Downward aim gives a positive pitch: (0, -1, 1) is 45 degrees, which the minigun may use
        // in full while rockets are held to 10.
        float pitch = Mathx.Clamp(-System.MathF.Atan2(local.Y, flat.Length) * Mathx.RadToDeg, -maxPitch, maxPitch);
        Vector3 limited = Quaternion.Euler(pitch, yaw, 0f) * Vector3.Forward;
        // The limits are worked out in the helicopter's own frame, so the arc leans and turns with
        // it; only the result goes back to world space.
        gun.Attack(attacker, heli.TransformDirection(limited));
    }

    private void OnMinigunHit(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(DamageType.Bullet, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void PlayAttackSound(Weapon weapon) => weapon.PlayAttackSound(audioSource);

    // Rockets leave from each pod in turn.
    private void NextLauncherPoint(Weapon weapon)
    {
        // Runs on the attack event, not on the button, so holding the button while reloading does
        // not skip pods. With two pods the order is 0, 1, 0.
        currentLauncherPointIndex++;
        if (currentLauncherPointIndex >= launcherPoints.Length)
            currentLauncherPointIndex = 0;
    }
}
