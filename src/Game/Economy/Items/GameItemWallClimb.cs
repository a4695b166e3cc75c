/*
 * Allows wall climbing through a flag on the player's controller, and resets that controller when
 * the ability is taken away.
 */
namespace Game.Economy.Items;

/// <summary>Climbing walls as a slotted super-power.</summary>
public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Enable()
    {
        if (AbilityTarget.Controller != null)
            AbilityTarget.Controller.EnableClimbWalls = true;
    }

    public override void Disable()
    {
        if (AbilityTarget.Controller == null)
            return;
        AbilityTarget.Controller.EnableClimbWalls = false;
        // Follows the clearing of the flag, so the reset runs with climbing already off.
        AbilityTarget.Controller.Reset();
    }
}
