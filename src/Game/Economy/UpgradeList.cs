using Game.Core;

namespace Game.Economy;

/// <summary>The upgradable stats with their six values each.</summary>
public sealed class UpgradeList : BaseListScriptable<StatsMas>
{
    /// <summary>The first entry of that stat, or null.</summary>
    public StatsMas? GetStatMas(StatsList typeStat)
    {
        for (int i = 0; i < Count; i++)
            if (this[i].stat == typeStat)
                return this[i];
        return null;
    }

    public void ResetBonusValues()
    {
        for (int i = 0; i < Count; i++)
            this[i].bonusvalue = 0f;
    }
}
