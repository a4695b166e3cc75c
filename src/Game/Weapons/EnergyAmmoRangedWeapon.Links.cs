namespace Game.Weapons;

// The stamina of the player who fires it.
public sealed partial class EnergyAmmoRangedWeapon
{
    private bool OwnerIsPlayerBody => player != null;

    private float PlayerStamina => OwnerStamina;

    private void SpendPlayerStamina(float amount) => SpendStamina(amount);
}
