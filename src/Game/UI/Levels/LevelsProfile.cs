/*
 * Maps a level's state to two BaseProfile entries and builds a new state object on each read, so a
 * change to that object lasts only after SetLevelPlayerInfoManager.
 */
using System.Globalization;
using Game.Core;

namespace Game.UI.Levels;

/// <summary>The levels' stored stars and unlocks, two profile values per level.</summary>
public static class LevelsProfile
{
    private const string AvailableParam = "LevelPlayerInfoManager.isAvaiable";
    private const string StarsParam = "LevelPlayerInfoManager.StarsCount";

    /// <summary>
    /// Level 3's stars sit under "LevelPlayerInfoManager_3_LevelPlayerInfoManager.StarsCount". The
    /// exact spelling of both param constants is part of the key, so altering it cuts off saved
    /// progress.
    /// </summary>
    public static string GetLevelId(int level, string param) =>
        "LevelPlayerInfoManager_" + level.ToString(CultureInfo.InvariantCulture) + "_" + param;

    public static LevelPlayerInfoManager GetLevelPlayerInfoManager(int level) =>
        new()
        {
            IsAvailable = BaseProfile.ResolveValue(GetLevelId(level, AvailableParam), false),
            StarsCount = BaseProfile.ResolveValue(GetLevelId(level, StarsParam), 0),
        };

    public static void SetLevelPlayerInfoManager(int level, LevelPlayerInfoManager info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, AvailableParam));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, StarsParam));
    }
}
