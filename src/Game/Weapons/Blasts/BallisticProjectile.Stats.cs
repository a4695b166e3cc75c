/*
 * Scales blast damage and force by the player's stats; Init must first set both, or the factors
 * would compound.
 */
using Game.Economy;

namespace Game.Weapons.Blasts;

// The player's explosion upgrades.
public partial class BallisticProjectile
{
    private void ApplyOwnerStats()
    {
        if (currentOwner is not Game.Player.Player)
            return;
        finalExplosionDamage *= WeaponRules.PlayerStat(StatsList.ExplosionDamageMult);
        finalExplosionForce *= WeaponRules.PlayerStat(StatsList.ExplosionForceMult);
    }
}
