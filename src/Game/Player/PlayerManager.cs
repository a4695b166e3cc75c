using System;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Player.Controller;
using Game.Population.Ragdolls;
using Game.Vehicles;
using Game.Weapons;

namespace Game.Player;

/// <summary>
/// The scene's way to the player: the current body, its controllers, its reusable ragdoll, what enemies aim at and
/// the player's line of sight. It also switches the player to another body and back.
/// </summary>
public sealed partial class PlayerManager : Component
{
    private static PlayerManager? instance;

    public int PlayerSignlineMask = Layers.Everything;

    /// <summary>Metres: the reach of the line of sight toward an entity.</summary>
    public float PlayerSignlineRadius = 50f;
    public Player? Player;
    public WeaponController? WeaponController;
    public PlayerControllers? PlayerControllers1;
    private SceneObject? defaultPlayerInstance;
    private PlayerSetuperHelper? defaultHelper;
    private SceneObject? defaultRagdollInstance;
    private SceneObject? currPlayerInstance;
    private SceneObject? playerRagdollInstance;

    public PlayerControllers? DefaulPlayerControllers { get; private set; }
    public Player? DefaulPlayer { get; private set; }
    public WeaponController? DefaultWeaponController { get; private set; }

    /// <summary>What enemies aim at: the driver record in a vehicle, the ragdoll when he is down, else the player.</summary>
    public HitEntity? PlayerAsTarget
    {
        get
        {
            PlayerInteractionsManager? pim = PlayerInteractionsManager.Instance;
            if (pim != null && pim.inVehicle && pim.LastDrivableVehicle != null)
                return pim.LastDrivableVehicle.CurrentDriver;
            if (Player != null && Player.CurrentRagdoll != null)
            {
                // The status, not one of the limbs' damage receivers, which are hit entities too.
                HitEntity? ragdoll = Player.CurrentRagdoll.GetComponentInChildren<RagdollStatus>();
                if (ragdoll != null)
                    return ragdoll;
            }
            return Player;
        }
    }

    /// <summary>The player's gun is reloading.</summary>
    public bool WeaponIsRecharging => WeaponController?.CurrentWeapon is RangedWeapon r && r.IsRecharging;

    /// <summary>The registered manager, else the one found in the scene; null when the scene has none.</summary>
    public static PlayerManager? Instance
    {
        get
        {
            if (!instance.Exists())
                instance = SceneObject.FindComponent<PlayerManager>();
            return instance;
        }
    }

    /// <summary>The current player, or null without a manager or a player.</summary>
    public static Player? CurrentPlayer => Instance?.Player;

    protected override void OnCreate()
    {
        instance = this;
        SetDefualtPlayer();
    }

    private void SetDefualtPlayer()
    {
        Player = SceneObject.FindComponent<Player>();
        DefaulPlayer = Player;
        if (Player == null)
            return;
        DefaulPlayerControllers = Player.GetComponent<PlayerControllers>();
        DefaultWeaponController = Player.GetComponent<WeaponController>();
        WeaponController = DefaultWeaponController;
        PlayerControllers1 = DefaulPlayerControllers;
        defaultPlayerInstance = Player.SceneObject;
        currPlayerInstance = defaultPlayerInstance;
        if (playerRagdollInstance == null && Player.Ragdoll != null)
        {
            defaultRagdollInstance = Player.Ragdoll.Spawn(null, false);
            playerRagdollInstance = defaultRagdollInstance;
        }
        playerRagdollInstance?.SetActive(false);
        TakeDefaultChecks();
        defaultHelper = Player.GetComponent<PlayerSetuperHelper>();
        defaultHelper?.Initializer?.Initialaize();
    }

    /// <summary>The current body's reusable ragdoll, made from its template on first use.</summary>
    public SceneObject? PlayerRagdoll
    {
        get
        {
            if (playerRagdollInstance == null && Player != null && Player.Ragdoll != null)
                playerRagdollInstance = Player.Ragdoll.Spawn(null, false);
            return playerRagdollInstance;
        }
    }

    public bool IsOriginalPlayer => currPlayerInstance == defaultPlayerInstance;

    public bool PlayerIsDefault => Player != null && Player == DefaulPlayer;

    public bool IsGettingInOrOut => PlayerControllers1 != null && PlayerControllers1.isGetinOutState;

    public PlayerSetuperHelper? GetDefaultHelper()
    {
        if (defaultHelper == null)
            SetDefualtPlayer();
        return defaultHelper;
    }

    /// <summary>Nothing on the sight mask lies between the player and the target.</summary>
    public bool OnPlayerSignline(Transform target)
    {
        if (Player == null)
            return false;
        return !Physics.CastLine(Player.Transform.Position, target.Position, out _, PlayerSignlineMask, false);
    }

    public bool OnPlayerSignline(HitEntity target) => OnPlayerSignline(target, PlayerSignlineRadius);

    /// <summary>From the player's aim point toward the target's, at most the given distance, nothing in the way.</summary>
    public bool OnPlayerSignline(HitEntity target, float maxDistance)
    {
        if (Player == null)
            return false;
        Vector3 from = AimPoint(Player),
            to = AimPoint(target);
        Vector3 d = to - from;
        float length = MathF.Min(d.Length, maxDistance);
        if (length <= 0f)
            return true;
        return !Physics.CastRay(from, d.Normalized, out _, length, PlayerSignlineMask, false);
    }

    private static Vector3 AimPoint(HitEntity e)
    {
        Transform t = e.Transform;
        Vector3 o = e.NPCShootVectorOffset;
        return t.Position + t.Right * o.X + t.Up * o.Y + t.Forward * o.Z;
    }
}
