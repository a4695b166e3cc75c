using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Input;
using Game.Missions;
using Game.Player;
using Game.Player.Controller;

namespace Game.Vehicles;

/// <summary>How the rest of the game reaches the player through this manager.</summary>
public sealed partial class PlayerInteractionsManager
{
    /// <summary>The player character: the usual way other code reaches him.</summary>
    public Player.Player? Player => PlayerManager.Instance?.Player;

    /// <summary>The player's movement controller.</summary>
    public PlayerControllers? PlayerControllers => PlayerManager.Instance?.PlayerControllers1;

    /// <summary>False during a massacre task or while the player's weapon reloads.</summary>
    public bool InteractionsAllowed
    {
        get
        {
            if (GameEventManager.HasInstance && GameEventManager.Instance.MassacreTaskActive)
                return false;
            return !PlayerWeaponRecharging();
        }
    }

    private static bool PlayerWeaponRecharging() => PlayerManager.Instance?.WeaponIsRecharging ?? false;

    /// <summary>The driven vehicle's position while he drives; else his ragdoll's hips while he lies, else his own.</summary>
    public Vector3 GetPlayerPosition()
    {
        if (IsDrivingAVehicle())
            return LastDrivableVehicle!.Transform.Position;
        Player.Player? p = Player;
        if (p == null)
            return Vector3.Zero;
        Transform? hips = p.CurrentRagdoll != null ? p.GetRagdollHips() : null;
        return hips != null ? hips.Position : p.Transform.Position;
    }

    private bool IsWalkingToVehicle() => Player?.MoveToCar ?? false;

    /// <summary>The player's rigid body.</summary>
    public Body? PlayerBody() => Player?.rigdbody;

    /// <summary>The player as the one who disturbs, attacks or is chased.</summary>
    public HitEntity? PlayerEntity() => Player;

    /// <summary>Whether the player sits in this vehicle.</summary>
    public static bool IsPlayerAboard(DrivableVehicle? vehicle)
    {
        PlayerInteractionsManager? m = instance.Exists() ? instance : null;
        return vehicle != null && m != null && m.inVehicle && m.LastDrivableVehicle == vehicle;
    }

    /// <summary>Whether the player plays his transforming form.</summary>
    public static bool IsPlayerTransformer() => PlayerManager.CurrentPlayer?.IsTransformer ?? false;

    /// <summary>The player's capsule, for the head-room check at a door.</summary>
    public static CapsuleCollider? PlayerCapsule() => PlayerManager.CurrentPlayer?.colider as CapsuleCollider;

    /// <summary>
    /// A vehicle about to blow up with the player at its wheel: his skeleton leaves the seat first, so that the body
    /// he falls into when the blast kills him there takes his own pose and leaves nothing of him in the interior.
    /// </summary>
    public static void FreeSkeletonAboard(DrivableVehicle vehicle)
    {
        PlayerInteractionsManager? m = instance.Exists() ? instance : null;
        Player.Player? p = PlayerManager.CurrentPlayer;
        if (m == null || p == null || !p.Transform.IsChildOf(vehicle.Transform))
            return;
        if (vehicle.GetVehicleType() == VehicleType.Bicycle)
            m.SwitchSkeletons(false, true);
        else
            m.ResetCharacterHipsPlace();
    }

    /// <summary>A vehicle that explodes with the player inside puts him dead beside it, thrown further in human form.</summary>
    public static void KillPlayerAboard(DrivableVehicle vehicle)
    {
        PlayerInteractionsManager? m = instance.Exists() ? instance : null;
        Player.Player? p = PlayerManager.CurrentPlayer;
        if (m == null || p == null || !p.Transform.IsChildOf(vehicle.Transform))
            return;
        Vector3 aside = -vehicle.Transform.Right;
        p.Transform.SetParent(null, true);
        p.Transform.Position += aside;
        p.Die();
        SceneObject? ragdoll = p.CurrentRagdoll;
        // Killed in his seat a moment before, he fell there: his body comes out with him, or it would go back to the
        // pool inside the vehicle.
        if (ragdoll != null && ragdoll.Transform.IsChildOf(vehicle.Transform))
        {
            ragdoll.Transform.SetParent(null, true);
            ragdoll.Transform.Position += aside;
        }
        if (!p.IsTransformer && ragdoll != null)
            PushRagdoll(ragdoll, vehicle.Transform.Right * -10f);
        m.ResetGetInOutButtons();
    }

    private static readonly System.Collections.Generic.List<Body> ragdollBodies = new();

    private static void PushRagdoll(SceneObject ragdoll, Vector3 force)
    {
        ragdollBodies.Clear();
        ragdoll.GetComponentsInChildren(ragdollBodies);
        for (int i = 0; i < ragdollBodies.Count; i++)
            ragdollBodies[i].AddForce(force);
        ragdollBodies.Clear();
    }

    /// <summary>
    /// The player is back on his feet after a death. A ride his death cut short (a fall from a bicycle whose own exit
    /// never ran) must not leave him counted as seated, or no vehicle could be entered again.
    /// </summary>
    public void ForgetRideAfterDeath()
    {
        Player.Player? p = Player;
        if (
            !inVehicle || (p != null && p.Transform.Parent?.SceneObject.GetComponentInParent<DrivableVehicle>() != null)
        )
            return;
        inVehicle = false;
        sitInVehicle = false;
        MovePlayerToVehicle = false;
        nearestVehicles.Clear();
        Controls.SetControlsByType(ControlsType.Character);
    }

    /// <summary>The driven vehicle exploded.</summary>
    public void ResetGetInOutButtons()
    {
        SwitchInOutVehicleButtons(true, false, true);
        inVehicle = false;
        sitInVehicle = false;
        outFromCar = true;
    }
}
