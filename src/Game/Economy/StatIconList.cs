using Game.Core;

namespace Game.Economy;

/// <summary>The icons and display names of the stats.</summary>
public sealed class StatIconList : BaseListScriptable<StatIcon>
{
    /// <summary>The first record of that stat; without one, a record of Health with no icon and no name.</summary>
    public StatIcon GetDefinition(StatsList typeStat)
    {
        for (int i = 0; i < Count; i++)
            if (this[i].statType == typeStat)
                return this[i];
        return new StatIcon(StatsList.Health, "", null);
    }
}
