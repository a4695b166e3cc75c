using Game.Core;
using Game.Economy;

namespace Playtest.Areas.Economy;

/// <summary>Saves that the economy's scenarios start from.</summary>
public static class EconomyStart
{
    /// <summary>The story's first-run grant.</summary>
    public static void FirstRunGrant(int level = 1)
    {
        BaseProfile.StoreValue(25000, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
        BaseProfile.StoreValue(20000, PlayerInfoManager.KeyOf(PlayerInfoType.Gems));
        BaseProfile.StoreValue(level, PlayerInfoManager.KeyOf(PlayerInfoType.LvL));
    }
}
