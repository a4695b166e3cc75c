using System.Collections.Generic;
using Game.Core;

namespace Game.GlobalComponent.Qwest;

/// <summary>The quests' stored state: which quests are done, and whether the quest target mark is shown.</summary>
public static class QwestProfile
{
    /// <summary>Quest names that are done; an unreadable entry becomes an empty, stored dictionary.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestStatus));
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }
}
