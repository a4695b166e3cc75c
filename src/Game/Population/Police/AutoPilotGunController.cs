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
public sealed class AutoPilotGunController : TurretGun
{
    /// <summary>Shells fly only at a target nearer than this, in metres, squared.</summary>
    public const float FireDistanceSqr = 225f;

    /// <summary>Degrees off the tank's forward axis within which it fires.</summary>
    public const float FireAngle = 35f;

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
        tankWeapon = TankTurret.MountLauncher(LauncherPrefab, MainGunOut, driver, WeaponAttackEvent);
        TankTurret.SetUpTower(Tower, Limits, out rigidBody, out joint);
        isInit = true;
    }

    /// <summary>The hinge's arc, from the rotation limit.</summary>
    public void JointConfiguration() => TankTurret.SetUpTower(Tower, Limits, out rigidBody, out joint);

    /// <summary>The tank is released: the launcher goes back, the barrel is left fully raised.</summary>
    public void DeInit()
    {
        if (!isInit)
            return;
        isInit = false;
        TankTurret.Release(tankWeapon, MainGun, MaxElevationLimit);
        tankWeapon = null;
        currTankController = null;
        rigidBody = null;
        joint = null;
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
        if (Tower != null && MainGun != null)
            inputSteer = TankTurret.Aim(Tower.Transform, MainGun.Transform, rigidBody, target, Limits);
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
