using Game.Core;
using Game.Economy;

namespace Playtest.Areas.Economy;

/// <summary>Saves that the economy's scenarios start from.</summary>
public static class EconomyStart
{
    /// <summary>Today's daily bonus already taken, so that its panel covers nothing.</summary>
    public static void BonusTakenToday() =>
        BaseProfile.StoreValue(global::Engine.Scenes.Clock.Now.Date.ToFileTime(), "BonusReceiving");

    /// <summary>The story's first-run grant.</summary>
    public static void FirstRunGrant(int level = 1)
    {
        BaseProfile.StoreValue(25000, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
        BaseProfile.StoreValue(20000, PlayerInfoManager.KeyOf(PlayerInfoType.Gems));
        BaseProfile.StoreValue(level, PlayerInfoManager.KeyOf(PlayerInfoType.LvL));
        // A save of the current layout: the migration leaves it alone.
        global::Engine.Storage.Preferences.SetString(
            Game.Core.Startup.SyncStoredData.VersionPreference,
            Content.Scenes.MigrationPanel.LayoutVersion
        );
    }
}
