/*
 * Sets either the player's exploding-landing flag or the controller's super-hero landing flag,
 * never both from one item.
 */
namespace Game.Economy.Items;

/// <summary>Super-hero landings, or landings that explode, as a slotted super-power.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    public override void Enable() => Switch(true);

    public override void Disable() => Switch(false);

    private void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            if (AbilityTarget.Player != null)
                AbilityTarget.Player.UseSuperLandingExplosion = on;
            return;
        }
        if (AbilityTarget.Controller == null)
            return;
        AbilityTarget.Controller.useSuperheroLandings = on;
        // Called once the flag has its new value, on enabling and disabling alike; the explosion
        // branch returns before this.
        AbilityTarget.Player?.UpdateOnFallImpact();
    }
}
