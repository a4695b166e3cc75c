using Engine.Physics;

namespace Game.Economy.PickUps;

/// <summary>Who may take a pick-up: the player's sensor, or a vehicle of the player's faction.</summary>
public static class PickUpTakers
{
    public static bool IsPlayer(Collider other) => false;
}
