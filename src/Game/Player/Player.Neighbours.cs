using Game.Core;

namespace Game.Player;

// What the player asks of the stats, the camera, the weapons, the vehicles and the HUD.
public sealed partial class Player
{
    /// <summary>The player's stamina, kept by the stats.</summary>
    public CharacterStat? Stamina => null;

    private bool InVehicle => false;

    private void InitStats() { }

    private bool HoldsRangedWeapon() => false;

    private bool OfferStamina() => true;

    private void EnterState(MoveState prev, AttackState a) { }
}
