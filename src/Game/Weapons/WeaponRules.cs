using Game.Economy;
using Game.Population;
using Game.Population.Factions;

namespace Game.Weapons;

/// <summary>What the weapons ask of the factions and of the player's upgrades.</summary>
public static class WeaponRules
{
    /// <summary>Whether the two sides must not hurt each other.</summary>
    public static bool AreFriends(Faction a, Faction b) =>
        FactionsManager.HasInstance ? FactionsManager.Instance.GetRelations(a, b) == Relations.Friendly : a == b;

    /// <summary>An upgrade of the player as a multiplier; 1 while the stats are not loaded, never 0.</summary>
    public static float PlayerStat(StatsList stat)
    {
        float v = StatsManager.Instance?.GetPlayerStat(stat) ?? 0f;
        return v > 0f ? v : 1f;
    }
}
