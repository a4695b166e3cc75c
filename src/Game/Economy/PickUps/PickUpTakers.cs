using Engine.Physics;
using Game.Player.Sensors;
using Game.Population;
using Game.Vehicles.Status;

namespace Game.Economy.PickUps;

/// <summary>Who may take a pick-up: the player's sensor, or a vehicle of the player's faction.</summary>
public static class PickUpTakers
{
    public static bool IsPlayer(Collider other)
    {
        if (other.SceneObject.GetComponent<CharacterSensor>() != null)
            return true;
        VehicleStatus? vehicle = other.SceneObject.GetComponentInParent<VehicleStatus>();
        return vehicle != null && vehicle.Faction == Faction.Player;
    }

    /// <summary>The player now, or null.</summary>
    public static Game.Player.Player? Player => Game.Player.PlayerManager.CurrentPlayer;
}
