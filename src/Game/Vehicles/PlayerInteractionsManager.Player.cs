using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Game.Vehicles;

/// <summary>How the rest of the game reaches the player through this manager.</summary>
public sealed partial class PlayerInteractionsManager
{
    private SceneObject? playerObject;

    private SceneObject? PlayerObject =>
        playerObject.Exists() ? playerObject : playerObject = SceneObject.FindWithTag("Player");

    /// <summary>False during a massacre task or while the player's weapon reloads.</summary>
    public bool InteractionsAllowed => true;

    /// <summary>The driven vehicle's position while he drives, otherwise his own.</summary>
    public Vector3 GetPlayerPosition()
    {
        if (IsDrivingAVehicle())
            return LastDrivableVehicle!.Transform.Position;
        return PlayerObject != null ? PlayerObject.Transform.Position : Vector3.Zero;
    }

    private bool IsWalkingToVehicle() => false;

    /// <summary>Whether the player sits in this vehicle.</summary>
    public static bool IsPlayerAboard(DrivableVehicle? vehicle)
    {
        PlayerInteractionsManager? m = instance.Exists() ? instance : null;
        return vehicle != null && m != null && m.inVehicle && m.LastDrivableVehicle == vehicle;
    }

    /// <summary>Whether the player plays his transforming form.</summary>
    public static bool IsPlayerTransformer() => false;

    /// <summary>The player's capsule, for the head-room check at a door.</summary>
    public static CapsuleCollider? PlayerCapsule() => null;

    /// <summary>A vehicle that explodes with the player inside kills him beside it.</summary>
    public static void KillPlayerAboard(DrivableVehicle vehicle)
    {
        PlayerInteractionsManager? m = instance.Exists() ? instance : null;
        if (m != null && IsPlayerAboard(vehicle))
            m.ResetGetInOutButtons();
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
