/*
 * Ties a stat to the sprite and text that stand for it; being a struct, it is copied on
 * assignment, so editing a copy leaves the source unchanged.
 */
using Engine.UI;

namespace Game.Economy;

/// <summary>How a stat is shown: its icon and display name.</summary>
public struct StatIcon
{
    public Sprite? icon;
    public StatsList statType;
    public string statShowName;

    public StatIcon(StatsList statType, string statShowName, Sprite? icon)
    {
        this.statType = statType;
        this.statShowName = statShowName;
        this.icon = icon;
    }

    public readonly Sprite? Icon => icon;

    public readonly StatsList StatType => statType;

    public readonly string ShowedName => statShowName;
}
