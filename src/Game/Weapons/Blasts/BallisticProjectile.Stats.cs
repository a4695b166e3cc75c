namespace Game.Weapons.Blasts;

// The player's explosion upgrades.
public partial class BallisticProjectile
{
    private void ApplyOwnerStats() { }
}
