namespace Game.Weapons;

// The stamina of the player who fires it.
public sealed partial class EnergyAmmoRangedWeapon
{
    private bool OwnerIsPlayerBody => false;

    private float PlayerStamina => 0f;

    private void SpendPlayerStamina(float amount) { }
}
