/*
 * Keeps the on-screen stat names in one table, which Icons turns into a StatIconList and
 * UpgradeScreen searches for its row labels.
 */
using Game.Economy;

namespace Content.Catalogue;

/// <summary>How each stat is named on screen.</summary>
public static class StatNames
{
    /// <summary>
    /// A stat without an entry here is labelled with its enum name on the upgrade screen. Keep one
    /// entry per stat, since that search runs to the end and the last match wins.
    /// </summary>
    public static readonly (StatsList Stat, string Name)[] Table =
    {
        (StatsList.Health, "Health"),
        (StatsList.HealthRegeneration, "Health regeneration"),
        (StatsList.Stamina, "Stamina"),
        (StatsList.StaminaRegeneration, "Stamina regeneration"),
        (StatsList.DrivingMaxSpeed, "Top speed"),
        (StatsList.CarAcceleration, "Acceleration"),
        (StatsList.MeleeWeaponDamage, "Melee damage"),
        (StatsList.MeleeWeaponAttackSpeed, "Melee speed"),
        (StatsList.ScatterBullets, "Bullet spread"),
        (StatsList.SpecialWeaponDamage, "Power damage"),
        (StatsList.SpecialWeaponStaminaCost, "Power cost"),
        (StatsList.SuperFlySpeedMult, "Flight speed"),
        (StatsList.SuperFlySprintStaminaCost, "Flight sprint cost"),
        (StatsList.ExplosionDamageMult, "Blast damage"),
        (StatsList.ExplosionForceMult, "Blast force"),
        (StatsList.BulletsDefence, "Bullet armour"),
        (StatsList.EnergyDefence, "Energy armour"),
        (StatsList.ExplosionsDefence, "Blast armour"),
    };

    public static StatIconList Icons()
    {
        // Builds a new list on each call, in the table's order, with null as the last argument of
        // each entry.
        var list = new StatIconList();
        foreach (var (stat, name) in Table)
            list.Add(new StatIcon(stat, name, null));
        return list;
    }
}
