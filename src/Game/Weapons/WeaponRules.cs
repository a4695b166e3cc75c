using Game.Population;

namespace Game.Weapons;

/// <summary>The one answer the weapons ask of the factions: who must not be hit.</summary>
public static class WeaponRules
{
    public static bool AreFriends(Faction a, Faction b) => a == b;
}
