/*
 * Passes its amount to the player's stamina and shows a message before the base class finishes the
 * take.
 */
namespace Game.Economy.PickUps;

/// <summary>Refills some of the player's stamina.</summary>
public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp = 35f;

    public override void TakePickUp()
    {
        PickUpTakers.Player?.stats.stamina.SetAmount(enegryCountInPickUp);
        PickUpMessages.Energy(enegryCountInPickUp);
        base.TakePickUp();
    }
}
