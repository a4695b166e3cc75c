using Game.Economy;
using Game.Economy.Upgrades;

namespace Content.Catalogue;

/// <summary>
/// The six values of every stat, from bought level 0 to 5. Multipliers start at 1, defences at 0, and each level
/// is worth about the same to the player.
/// </summary>
public static class UpgradeTable
{
    public static readonly (StatsList Stat, PanelsList Tab, float[] Values)[] Rows =
    {
        (StatsList.Health, PanelsList.Personage, new[] { 100f, 130f, 160f, 190f, 220f, 260f }),
        (StatsList.HealthRegeneration, PanelsList.Personage, new[] { 0.5f, 1f, 1.5f, 2f, 2.5f, 3f }),
        (StatsList.Stamina, PanelsList.Personage, new[] { 100f, 120f, 140f, 160f, 180f, 200f }),
        (StatsList.StaminaRegeneration, PanelsList.Personage, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.MeleeWeaponDamage, PanelsList.MeleeWeapon, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.MeleeWeaponAttackSpeed, PanelsList.MeleeWeapon, new[] { 1f, 1.06f, 1.12f, 1.18f, 1.24f, 1.3f }),
        (StatsList.ScatterBullets, PanelsList.RangeWeapon, new[] { 1f, 0.92f, 0.84f, 0.76f, 0.68f, 0.6f }),
        (StatsList.SpecialWeaponDamage, PanelsList.RangeWeapon, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.SpecialWeaponStaminaCost, PanelsList.RangeWeapon, new[] { 1f, 0.92f, 0.84f, 0.76f, 0.68f, 0.6f }),
        (StatsList.SuperFlySpeedMult, PanelsList.Fly, new[] { 1f, 1.08f, 1.16f, 1.24f, 1.32f, 1.4f }),
        (StatsList.SuperFlySprintStaminaCost, PanelsList.Fly, new[] { 1f, 0.92f, 0.84f, 0.76f, 0.68f, 0.6f }),
        (StatsList.DrivingMaxSpeed, PanelsList.Car, new[] { 1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f }),
        (StatsList.CarAcceleration, PanelsList.Car, new[] { 1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f }),
        (StatsList.BulletsDefence, PanelsList.Defence, new[] { 0f, 0.06f, 0.12f, 0.18f, 0.24f, 0.3f }),
        (StatsList.EnergyDefence, PanelsList.Defence, new[] { 0f, 0.06f, 0.12f, 0.18f, 0.24f, 0.3f }),
        (StatsList.ExplosionsDefence, PanelsList.Defence, new[] { 0f, 0.06f, 0.12f, 0.18f, 0.24f, 0.3f }),
        (StatsList.ExplosionDamageMult, PanelsList.Special, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.ExplosionForceMult, PanelsList.Special, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.SpecialStat1, PanelsList.Special, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.SpecialStat2, PanelsList.Special, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
        (StatsList.SpecialStat3, PanelsList.Special, new[] { 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f }),
    };

    /// <summary>Entry k: the player level needed to raise a stat from level k to k + 1.</summary>
    public static readonly int[] LevelPerStatLevel = { 1, 3, 6, 10, 15, 20 };

    /// <summary>A fresh list for a player's stats (each player holds its own copy).</summary>
    public static UpgradeList Build()
    {
        var list = new UpgradeList();
        foreach (var row in Rows)
            list.Add(new StatsMas(row.Stat, row.Stat.ToString(), (float[])row.Values.Clone()));
        return list;
    }
}
