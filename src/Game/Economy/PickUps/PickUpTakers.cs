using Engine.Physics;
using Game.Population;
using Game.Vehicles.Status;

namespace Game.Economy.PickUps;

/// <summary>Who may take a pick-up: the player's body, or a vehicle of the player's faction.</summary>
public static class PickUpTakers
{
    public static bool IsPlayer(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<Game.Player.Player>() != null)
            return true;
        VehicleStatus? vehicle = other.SceneObject.GetComponentInParent<VehicleStatus>();
        return vehicle != null && vehicle.Faction == Faction.Player;
    }

    /// <summary>The player now, or null.</summary>
    public static Game.Player.Player? Player => Game.Player.PlayerManager.CurrentPlayer;
}
